/*
 * Turns a contract's result into duplicate points, sending failed contracts through Penalty, and
 * separately turns a point difference into IMPs.
 */
namespace NimbleBridge.Bidding;

/// <summary>Duplicate scores and IMPs, as judgement weighs them.</summary>
internal static class Scoring
{
    /// <summary>
    /// Each entry is the smallest difference that earns one more IMP, so the order must stay
    /// ascending: 40 points reaches only the 20 and gives 1.
    /// </summary>
    private static ReadOnlySpan<int> ImpSteps =>
        [20, 50, 90, 130, 170, 220, 270, 320, 370, 430, 500, 600, 750, 900, 1100, 1300, 1500, 1750, 2000, 2250, 2500, 3000, 3500, 4000];

    public static int Imps(int points)
    {
        var imps = 0;
        while (imps < ImpSteps.Length && ImpSteps[imps] <= Math.Abs(points))
        {
            imps++;
        }

        return Math.Sign(points) * imps;
    }

    /// <summary>Declarer's score; <paramref name="doubling"/> is 1, 2 or 4.</summary>
    public static int Score(Call contract, int doubling, bool vulnerable, int tricks)
    {
        var over = tricks - contract.Level - 6;
        if (over < 0)
        {
            return -Penalty(-over, doubling, vulnerable);
        }

        var each = contract.Strain.IsMinor() ? 20 : 30;
        // Doubled trick points count towards game: 2♠ doubled gives 60 * 2 = 120 and so earns the
        // game bonus.
        var points = (each * contract.Level + (contract.IsSuit ? 0 : 10)) * doubling;
        var game = points < 100 ? 50 : vulnerable ? 500 : 300;
        var slam = Math.Max(0, contract.Level - 5) * (vulnerable ? 750 : 500);
        return points + game + slam + (doubling == 1 ? over * each : doubling * (25 + over * (vulnerable ? 100 : 50)));
    }

    /// <summary>
    /// Doubled, not vulnerable and four down costs 800 - 100 + 100 = 800; redoubling doubles that.
    /// </summary>
    private static int Penalty(int down, int doubling, bool vulnerable) =>
        doubling == 1 ? down * (vulnerable ? 100 : 50)
        : doubling / 2 * (vulnerable ? 300 * down - 100 : 200 * down - 100 + 100 * Math.Max(0, down - 3));
}
