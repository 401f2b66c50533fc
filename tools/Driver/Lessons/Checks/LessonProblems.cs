namespace NimbleBridge.Driver;

/// <summary>What is wrong with one lesson file, each problem once, as "file:line: problem".</summary>
public sealed class LessonProblems(string file)
{
    private readonly List<string> _all = [];

    public IReadOnlyList<string> All => _all;

    /// <summary>Notes the problem unless the condition holds, and returns the condition.</summary>
    public bool Require(bool condition, int line, string problem)
    {
        var text = $"{file}:{line}: {problem}";
        if (!condition && !_all.Contains(text))
        {
            _all.Add(text);
        }

        return condition;
    }

    /// <summary>Distinct cards, and as many in every hand.</summary>
    public bool RequireSound(Hand deal, int line)
    {
        var twice = Deck.Seats.SelectMany(deal.GetDealtCards).GroupBy(LessonNotation.Name).Where(same => same.Count() > 1).ToList();
        var sizes = Deck.Seats.Select(seat => deal.GetDealtCards(seat).Count).ToList();
        return Require(twice.Count == 0, line, $"dealt twice: {string.Join(' ', twice.Select(same => same.Key))}")
            & Require(sizes.Distinct().Count() == 1, line, $"North, East, South and West hold {string.Join(", ", sizes)} cards");
    }

    /// <summary>The calls, from the dealer's on, are a legal auction.</summary>
    public bool RequireLegal(IEnumerable<Bid> calls, Direction dealer, int line)
    {
        var auction = new List<Bid>();
        foreach (var call in calls)
        {
            if (!Require(AuctionRules.IsLegal(auction, call), line, Illegal(auction, call)))
            {
                return false;
            }

            AuctionRules.Append(auction, dealer, ScriptedCall.Copy(call));
        }
        return true;
    }

    public static string Illegal(IEnumerable<Bid> auction, Bid call) =>
        $"{BridgeHelpers.GetBid(call)} is not legal after '{BridgeHelpers.GetBiddingSequence(auction)}'";
}
