using NimbleBridge.Bidding;
using Line = NimbleBridge.Bidding.Line;

namespace NimbleBridge.Tool;

/// <summary>
/// Weighs a call once more on layouts dealt afresh, as judgement deals them. A call chosen because its own sample flattered it
/// gains less here, while a bias of the layouts themselves stays: this parts the two.
/// </summary>
internal static class FreshWeighing
{
    private const int Rounds = 10, DealsPerRound = 24, SwapsToSettle = 400, SwapsBetweenDeals = 40;

    /// <summary>Other dice than judgement's own, which start from the hand's cards and the number of calls made.</summary>
    private const ulong Seed = 977;

    public static double Mean(Weighing weighing)
    {
        var position = weighing.Position;
        var known = new ulong[4];
        known[position.Seat] = weighing.Real[position.Seat].Cards;
        var dice = new Dice(Seed + weighing.Real[position.Seat].Cards);
        var sampler = new LayoutSampler(position, known, new ulong[4], dice, weighsDenials: false, position.Seat);
        var (start, referee, sum, count) = (new Line(position), new Referee(position.Seat, 0), 0.0, 0);
        for (var round = 0; round < Rounds; round++)
        {
            sampler.Restart(SwapsToSettle);
            for (var deal = 0; deal < DealsPerRound; deal++)
            {
                var imagined = new ImaginedDeal(sampler.Next(SwapsBetweenDeals), position.Table);
                sum += referee.Gain(start.After(weighing.Rival).BidOut(imagined), start.After(weighing.Usual).BidOut(imagined), imagined);
                count++;
            }
        }

        return sum / count;
    }
}
