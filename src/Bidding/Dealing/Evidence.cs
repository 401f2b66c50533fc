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

    private readonly (CallDistance Distance, int Weight)[] _calls;
    private readonly bool _weighsHonours;

    /// <summary>The measures of hands weighed lately, and their doubts: as counted, or complemented where counting stopped early.</summary>
    private readonly Vector256<byte>[] _measures;
    private readonly int[] _doubts;

    /// <param name="weighsDenials">See <see cref="CallDistance"/>.</param>
    public Evidence(Position? position, int seat, bool weighsDenials)
    {
        _calls = [.. (position?.CallsOf(seat) ?? []).Select(at => Weigh(at, weighsDenials))];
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
    /// A call by the book is firm evidence; one that judgement may stretch is softer the further it may stretch it. Judgement leaves a
    /// call's plain meaning only for a clear gain, so a call that it may stretch by a point is almost as firm as the book.
    /// </summary>
    private static (CallDistance, int) Weigh(Position at, bool weighsDenials) => (
        new CallDistance(at.IsOffBook ? new RuleList([at.LastRule!]) : at.Before!.Rules, at.LastCall, weighsDenials),
        Math.Max(SoftestWeight, FirmWeight - at.LastRule!.Latitude));

    private static int Slot(Vector256<byte> measures)
    {
        var folded = (measures.GetLower() ^ measures.GetUpper()).AsUInt64();
        return (int)((folded.GetElement(0) * 0x9E3779B97F4A7C15 ^ folded.GetElement(1)) * 0xBF58476D1CE4E5B9 >> (64 - RememberedBits));
    }
}
