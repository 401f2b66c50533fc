/*
 * Gathers contracts first and solves them in one batch, so that a contract reached by several
 * auctions is solved once. Callers run Ask for each auction's end, then Solve, then Tricks or
 * Score; these stages share one dictionary, keyed by deal, declarer and strain.
 */
using NimbleBridge.Bidding;
using Hand = NimbleBridge.Bidding.Hand;
using Line = NimbleBridge.Bidding.Line;

namespace NimbleBridge.Tool;

/// <summary>Double-dummy tricks for the contracts that auctions end in, gathered first and solved together.</summary>
internal sealed class SolvedContracts
{
    /// <summary>
    /// A value of -1 marks a contract that is asked for but not yet solved, so a later Solve takes
    /// up just the new ones.
    /// </summary>
    private readonly Dictionary<(string Deal, int Declarer, Strain Strain), int> _tricks = [];

    public void Ask(IReadOnlyList<Hand> hands, Line end)
    {
        if (end.Position.Contract.IsBid)
        {
            _tricks.TryAdd(Key(hands, end.Declarer, end.Position.Contract.Strain), -1);
        }
    }

    public void Solve()
    {
        var asked = _tricks.Keys.Where(key => _tricks[key] < 0).ToList();
        // The solver numbers suits from spades at 0 to clubs at 3, the reverse of Strain, and
        // wants the leader, the seat after the declarer.
        var positions = asked.Select(key => new DdsPosition(
            "N:" + key.Deal, (CardSuit)(key.Strain == Strain.Notrump ? 4 : 3 - (int)key.Strain), (Direction)((key.Declarer + 1) % 4), []));
        var answers = DdsHelper.SolveBoards([.. positions], DdsHelper.MostTricks, DdsSolutions.OneCard, SolverPriority.Table, 8);
        for (var i = 0; i < asked.Count; i++)
        {
            // The solver counts for the side on lead: if that takes 4 tricks, the declarer makes
            // 9.
            _tricks[asked[i]] = 13 - answers[i][0].Card.Score;
        }
    }

    public int Tricks(IReadOnlyList<Hand> hands, int declarer, Strain strain) => _tricks[Key(hands, declarer, strain)];

    /// <summary>The score of the auction's end for the side of <paramref name="seat"/>, played double dummy.</summary>
    public int Score(IReadOnlyList<Hand> hands, Line end, int seat)
    {
        var final = end.Position;
        if (!final.Contract.IsBid)
        {
            return 0;
        }

        var tricks = Tricks(hands, end.Declarer, final.Contract.Strain);
        var score = Scoring.Score(final.Contract, final.Doubling, final.Table.IsVulnerable(end.Declarer), tricks);
        // Partners' seats differ by two, so 1 ^ 3 = 2 is even and keeps the sign, while 0 ^ 3 = 3
        // flips it.
        return ((end.Declarer ^ seat) & 1) == 0 ? score : -score;
    }

    private static (string, int, Strain) Key(IReadOnlyList<Hand> hands, int declarer, Strain strain) => (string.Join(' ', hands), declarer, strain);
}
