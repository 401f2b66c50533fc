using System.Runtime.Intrinsics;

namespace NimbleBridge.Bidding;

/// <summary>One seat's calls, as a measure of how unlikely a hand is to have made them.</summary>
internal sealed class Evidence
{
    /// <summary>
    /// The doubts remembered, as a power of two. The dealer meets the same measures again and again, as swapping two small cards
    /// of a suit changes none of them, and a hand's doubt depends on its measures alone.
    /// </summary>
    private const int RememberedBits = 10;

    /// <summary>How many halvings of a hand's likelihood a unit of distance from a call costs: by the book, and at the softest.</summary>
    private const int FirmWeight = 6, SoftestWeight = 2;

    /// <summary>How many halvings softer the opponents' bids read in an auction of their own, where they may have stretched them.</summary>
    private const int OpponentsLeeway = 1;

    private readonly (CallDistance Distance, int Weight)[] _calls;
    private readonly bool _weighsHonours;

    /// <summary>The measures of hands weighed lately, and their doubts: as counted, or complemented where counting stopped early.</summary>
    private readonly Vector256<byte>[] _measures;
    private readonly int[] _doubts;

    /// <param name="weighsDenials">See <see cref="CallDistance"/>.</param>
    /// <param name="reader">The seat whose judgement reads the calls, if any: to it the other side's calls are an opponent's.</param>
    public Evidence(Position? position, int seat, bool weighsDenials, int? reader = null)
    {
        var byOpponent = ((seat ^ reader) & 1) == 1;
        _calls = [.. (position?.CallsOf(seat) ?? []).Select(at => Weigh(at, weighsDenials, byOpponent))];
        _weighsHonours = position?.Table.CardOf(seat).WeighsHonours ?? false;
        var remembered = _calls.Length == 0 ? 0 : 1 << RememberedBits;
        (_measures, _doubts) = (new Vector256<byte>[remembered], new int[remembered]);
    }

    /// <summary>
    /// Each unit halves the hand's likelihood. Counting stops once it passes <paramref name="limit"/>, so a doubt above the limit may be
    /// short of the whole.
    /// </summary>
    public int Doubt(ulong cards, int limit = int.MaxValue)
    {
        if (_calls.Length == 0)
        {
            return 0;
        }

        var hand = new Profile(new Hand(cards), _weighsHonours);
        var slot = Slot(hand.Values);
        if (_measures[slot] == hand.Values && (_doubts[slot] >= 0 || ~_doubts[slot] > limit))
        {
            return _doubts[slot] >= 0 ? _doubts[slot] : ~_doubts[slot];
        }

        var (doubt, call) = (0, 0);
        for (; call < _calls.Length && doubt <= limit; call++)
        {
            doubt += _calls[call].Weight * _calls[call].Distance.Of(hand);
        }

        (_measures[slot], _doubts[slot]) = (hand.Values, call == _calls.Length ? doubt : ~doubt);
        return doubt;
    }

    /// <summary>
    /// A call by the book is firm evidence; one that judgement may stretch is softer the further it may stretch it. Our judgement
    /// leaves a call's plain meaning only for a clear gain, so a call that it may stretch by a point is almost as firm as the book.
    /// The opponents judge by lights of their own, and in an auction that they opened they raise, rebid and compete more freely than
    /// we do, so there a bid of theirs that may be stretched reads a little softer still. Their openings, passes and doubles, and their
    /// bids once we have opened, read as ours do.
    /// </summary>
    private static (CallDistance, int) Weigh(Position at, bool weighsDenials, bool byOpponent)
    {
        var latitude = at.LastRule!.Latitude;
        var inTheirAuction = byOpponent && latitude > 0 && at.LastCall.IsBid && ((at.Opener ^ at.Before!.Seat) & 1) == 0;
        var distance = new CallDistance(at.IsOffBook ? new RuleList([at.LastRule!]) : at.Before!.Rules, at.LastCall, weighsDenials);
        return (distance, Math.Max(SoftestWeight, FirmWeight - latitude) - (inTheirAuction ? OpponentsLeeway : 0));
    }

    private static int Slot(Vector256<byte> measures)
    {
        var folded = (measures.GetLower() ^ measures.GetUpper()).AsUInt64();
        return (int)((folded.GetElement(0) * 0x9E3779B97F4A7C15 ^ folded.GetElement(1)) * 0xBF58476D1CE4E5B9 >> (64 - RememberedBits));
    }
}
