namespace NimbleBridge.Bidding;

/// <summary>One seat's calls, as a measure of how unlikely a hand is to have made them.</summary>
internal sealed class Evidence
{
    private readonly (RuleList Rules, Call Call, int Weight)[] _calls;
    private readonly bool _weighsHonours;
    private readonly bool _weighsDenials;

    /// <param name="weighsDenials">See <see cref="RuleList.Distance"/>.</param>
    public Evidence(Position? position, int seat, bool weighsDenials)
    {
        _calls = [.. (position?.CallsOf(seat) ?? []).Select(Weigh)];
        _weighsHonours = position?.Table.CardOf(seat).WeighsHonours ?? false;
        _weighsDenials = weighsDenials;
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
            doubt += _calls[i].Weight * _calls[i].Rules.Distance(_calls[i].Call, hand, _weighsDenials);
        }

        return doubt;
    }

    /// <summary>A call by the book is firm evidence; one that judgement may have stretched is softer.</summary>
    private static (RuleList, Call, int) Weigh(Position at) =>
        (at.IsOffBook ? new RuleList([at.LastRule!]) : at.Before!.Rules, at.LastCall, at.LastRule!.Latitude == 0 ? 6 : 2);
}
