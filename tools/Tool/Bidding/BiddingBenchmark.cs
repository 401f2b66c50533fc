/*
 * Times one engine on random boards, after some warm-up boards whose times are thrown away. On
 * each board the engine bids all four hands to the end, and layouts are dealt to fit that auction;
 * then the same is done for an auction of random legal calls. The times gather in three lists,
 * from which the figures are drawn once the last board is done.
 */
using System.Diagnostics;
using NimbleBridge.Bidding;

namespace NimbleBridge.Tool;

/// <summary>How long the engine takes over a call, and its dealer over twelve layouts.</summary>
internal sealed class BiddingBenchmark : IBenchmark
{
    private const int Boards = 300, WarmUp = 100, Layouts = 12;

    public string Name => "bidding";

    public IEnumerable<Figure> Run()
    {
        // The seed makes each run start from the same numbers. Deals and random calls share this
        // generator, so a change in how calls are drawn also changes the boards after it.
        var (engine, random) = (new BiddingEngine(), new Random(1));
        List<double> calls = [], ordinary = [], wild = [];
        for (var board = -WarmUp; board < Boards; board++)
        {
            // Boards -100 to -1 are the warm-up; fresh lists here drop their times.
            if (board == 0)
            {
                (calls, ordinary, wild) = ([], [], []);
            }

            var deal = new RandomDealer(random).Deal(Direction.NORTH);
            var hands = Enumerable.Range(0, 4).Select(seat => DdsHelper.GetHandPBN(deal, (Direction)seat)).ToArray();
            var auction =
                BidOut(sequence => Timed(calls, () => engine.vantor_bid(hands[sequence.Count % 4], string.Join(':', sequence), 0, 0)!));
            Timed(ordinary, () => Deal(engine, auction));
            var nonsense = BidOut(sequence => AnyLegalCall(engine, sequence, random));
            Timed(wild, () => Deal(engine, nonsense));
        }

        yield return Figure.Under("A robot's call, 99th percentile", Figure.Percentile(calls, 99), 16, "ms");
        yield return Figure.Under("12 layouts after a robots' auction, 95th percentile", Figure.Percentile(ordinary, 95), 20, "ms");
        yield return Figure.Under("12 layouts after random calls, slowest", wild.Max(), 100, "ms");
    }

    private static string BidOut(Func<List<string>, string> next)
    {
        var calls = new List<string>();
        // Three passes end the auction only after at least one earlier call, so a hand passed out
        // takes four.
        while (calls is not [_, .., "P", "P", "P"])
        {
            calls.Add(next(calls));
        }

        return string.Join(':', calls);
    }

    /// <summary>
    /// Tries calls from Pass upwards, wrapping round at the end of the index, and takes the last of
    /// the first one to six that the engine accepts. Staying among the lowest lets the auction
    /// climb slowly.
    /// </summary>
    private static string AnyLegalCall(BiddingEngine engine, List<string> calls, Random random) =>
        Enumerable.Range(Call.Pass.Index, Call.Count).Select(index => new Call(index % Call.Count).ToString())
            .Where(call => engine.vantor_evaluate(string.Join(':', calls.Append(call)), 0, 0) is not null)
            .Take(1 + random.Next(6)).Last();

    private static string Deal(BiddingEngine engine, string auction)
    {
        // The engine outlives the board, so the last auction's constraints go before this one's
        // are set.
        engine.clear_constraints(0);
        engine.get_constraints_by_sequence(auction, 0, 0, 99);
        return engine.constraint_command(0, (int)ConstraintCommandIds.ID_DEAL, 0, 0, Layouts);
    }

    private static string Timed(List<double> times, Func<string> work)
    {
        var start = Stopwatch.GetTimestamp();
        var result = work();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return result;
    }
}
