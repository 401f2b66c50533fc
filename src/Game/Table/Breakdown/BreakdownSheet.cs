/*
 * Holds one instance of each possible row and refills them for each deal, so nothing is rebuilt
 * between deals. Initialize clears the score rows, then fills either the trick and bonus rows of a
 * made contract or the single undertricks row of a failed one. The contract, total and button
 * stand outside that choice and are set for both outcomes. Amounts come from the static score
 * calculator, except the penalty and the total, which come from the deal's own points.
 */
using static NimbleBridge.Bridge.ScoreCalculator;

namespace NimbleBridge.Table;

/// <summary>The breakdown's column of rows, of which a deal uses those that explain its score.</summary>
public sealed class BreakdownSheet : Column
{
    public BreakdownSheet() : base(Gap.Small - 4)
    {
        Align = Align.Stretch;
        // The order here is the order on screen; a new score row belongs in ScoreRows, which
        // serves both this layout and the reset in Initialize.
        AddRange([Contract, .. ScoreRows, Total, Button]);
    }

    public PointsCalculationContract Contract { get; } = new();

    public PointsCalculationTrickScore TrickScore { get; } = new();

    public PointsCalculationGameBonus GameBonus { get; } = new();

    public PointsCalculationBonus MadeContract { get; } = new("check", "Made Contract");

    public PointsCalculationBonus MadeDoubledContract { get; } = new("bolt", "Made Doubled Contract");

    public PointsCalculationBonus MadeRedoubledContract { get; } = new("bolt", "Made Redoubled Contract");

    public PointsCalculationBonus SmallSlamBonus { get; } = new("star", "Small Slam");

    public PointsCalculationBonus GrandSlamBonus { get; } = new("crown", "Grand Slam");

    public PointsCalculationOvertrick Overtricks { get; } = new();

    public PointsCalculationUndertricks Undertricks { get; } = new();

    public PointsCalculationTotalScore Total { get; } = new();

    public PointsCalculationButton Button { get; } = new();

    /// <summary>The rows between the contract and the total, from the top down.</summary>
    public ScoreRow[] ScoreRows =>
    [
        TrickScore, GameBonus, MadeContract, MadeDoubledContract, MadeRedoubledContract, SmallSlamBonus, GrandSlamBonus,
        Overtricks, Undertricks,
    ];

    public void Initialize(DealScore deal, int masteryBonus)
    {
        // Resetting has to come before any filling, or it would wipe the new deal's rows.
        Array.ForEach(ScoreRows, row => row.Reset(isUsed: false));
        Contract.Initialize(deal.Level, deal.TrumpSuit, deal.Declarer, deal.IsDoubled, deal.IsRedoubled, deal.Vulnerability);
        if (deal.IsMade)
        {
            FillTricks(deal);
            FillBonuses(deal);
        }
        else
        {
            // A failed deal has negative Overtricks: two down is -2, passed on as 2 undertricks.
            // The row gets the size of the penalty, while the total below keeps the sign.
            Undertricks.Initialize(
                deal.Result, -deal.Overtricks, deal.TrumpSuit, Math.Abs(deal.Points), deal.IsVulnerable, deal.IsDoubled, deal.IsRedoubled);
        }

        Total.Initialize(deal.Result, deal.Points, masteryBonus);
        Button.Reset(isUsed: true);
    }

    private void FillTricks(DealScore deal)
    {
        // Deconstruction goes by position, so swapping two components of the same type in
        // DealScore would still compile but mix up their values here.
        var (_, trumps, level, tricks, doubled, redoubled, _) = deal;
        var trickScore = GetTrickScore(level, trumps, doubled, redoubled);
        TrickScore.Initialize(deal.Result, level, trumps, trickScore, doubled, redoubled);
        var gameBonus = GetGameBonus(level, trumps, doubled, redoubled, deal.IsVulnerable);
        // Filled for every made contract, whatever the bonus amounts to; the row also receives the
        // trick score.
        GameBonus.Initialize(deal.Result, trickScore, gameBonus, deal.IsVulnerable);
        if (deal.Overtricks > 0)
        {
            var score = GetOverTrickScore(level, trumps, tricks, doubled, redoubled, deal.IsVulnerable);
            Overtricks.Initialize(deal.Result, deal.Overtricks, trumps, score, doubled, redoubled, deal.IsVulnerable);
        }
    }

    private void FillBonuses(DealScore deal)
    {
        (PointsCalculationBonus Row, bool IsEarned, int Bonus, bool IsVulnerable)[] bonuses =
        [
            (MadeContract, true, GetMadeContract(), false),
            (MadeDoubledContract, deal.IsDoubled, GetMadeDoubledContractBonus(), false),
            (MadeRedoubledContract, deal.IsRedoubled, GetMadeRedoubledContractBonus(), false),
            (SmallSlamBonus, deal.Level == 6, GetSmallSlamBonus(deal.IsVulnerable), deal.IsVulnerable),
            (GrandSlamBonus, deal.Level == 7, GetGrandSlamBonus(deal.IsVulnerable), deal.IsVulnerable),
        ];
        // Every amount above is computed, but only earned rows are filled. A doubled contract made
        // at level 6 fills Made Contract, Made Doubled Contract and Small Slam; level 7 takes
        // Grand Slam instead, never both slams.
        foreach (var (row, _, bonus, isVulnerable) in bonuses.Where(entry => entry.IsEarned))
        {
            row.Initialize(deal.Result, bonus, isVulnerable);
        }
    }
}
