namespace NimbleBridge.Bidding;

/// <summary>One seat's calls, as a measure of how unlikely a hand is to have made them.</summary>
internal sealed class Evidence
{
    private readonly (CallDistance Distance, int Weight)[] _calls;
    private readonly bool _weighsHonours;

    /// <param name="weighsDenials">See <see cref="CallDistance"/>.</param>
    public Evidence(Position? position, int seat, bool weighsDenials)
    {
        _calls = [.. (position?.CallsOf(seat) ?? []).Select(at => Weigh(at, weighsDenials))];
        _weighsHonours = position?.Table.CardOf(seat).WeighsHonours ?? false;
    }

    /// <summary>Each unit halves the hand's likelihood. Counting stops once it passes <paramref name="limit"/>.</summary>
    public int Doubt(ulong cards, int limit = int.MaxValue)
    {
        if (_calls.Length == 0)
        {
            return 0;
        }

        var hand = new Profile(new Hand(cards), _weighsHonours);
        var doubt = 0;
        for (var i = 0; i < _calls.Length && doubt <= limit; i++)
        {
            doubt += _calls[i].Weight * _calls[i].Distance.Of(hand);
        }

        return doubt;
    }

    /// <summary>A call by the book is firm evidence; one that judgement may have stretched is softer.</summary>
    private static (CallDistance, int) Weigh(Position at, bool weighsDenials) => (
        new CallDistance(at.IsOffBook ? new RuleList([at.LastRule!]) : at.Before!.Rules, at.LastCall, weighsDenials),
        at.LastRule!.Latitude == 0 ? 6 : 2);
}
