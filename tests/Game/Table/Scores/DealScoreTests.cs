/*
 * Checks the scoring of a finished deal as plain arithmetic, without starting a game. Points are
 * signed from North-South's side, and the mastery bonus is tested apart from them.
 */
using static NimbleBridge.Bridge.CardSuit;
using static NimbleBridge.Bridge.Direction;

namespace NimbleBridge.Tests.Table;

/// <summary>The arithmetic of a deal's score and rewards.</summary>
public sealed class DealScoreTests
{
    /// <summary>
    /// Coins follow the points but stop at zero. Experience counts North-South's tricks, doubled
    /// when they defend: against East's ten tricks they have three, which gives 6. Four hearts
    /// doubled, two down and vulnerable, costs 200 + 300 = 500.
    /// </summary>
    [Theory]
    [InlineData(SOUTH, NONE, 3, 10, false, Vulnerability.EAST_AND_WEST, ContractResult.MadeByNS, 430, 430, 10)]
    [InlineData(EAST, SPADES, 4, 10, false, Vulnerability.NORTH_AND_SOUTH, ContractResult.MadeByEW, -420, 0, 6)]
    [InlineData(NORTH, HEARTS, 4, 8, true, Vulnerability.BOTH, ContractResult.SetByNS, -500, 0, 8)]
    [InlineData(WEST, CLUBS, 2, 7, false, Vulnerability.NONE, ContractResult.SetByEW, 50, 50, 12)]
    [InlineData(WEST, NONE, 7, 13, false, Vulnerability.EAST_AND_WEST, ContractResult.MadeByEW, -2220, 0, 0)]
    public void ADealIsScoredAndRewardedFromNorthSouthsSide(
        Direction declarer, CardSuit trumps, int level, int tricks, bool doubled, Vulnerability vulnerability,
        ContractResult result, int points, int coins, int xp)
    {
        var deal = new DealScore(declarer, trumps, level, tricks, doubled, false, vulnerability);
        Assert.Equal((result, points, coins, xp), (deal.Result, deal.Points, deal.NimblePoints(masteryBonus: 0), deal.XP));
    }

    /// <summary>
    /// 75 with 50% is 112.5 and goes down to 112, while 25 with 50% is 37.5 and goes up to 38.
    /// </summary>
    [Theory]
    [InlineData(75, 50, 112)]
    [InlineData(25, 50, 38)]
    [InlineData(430, 25, 538)]
    [InlineData(90, 5, 94)]
    public void TheMasteryBonusRoundsHalvesToEven(int points, int percent, int paid) =>
        Assert.Equal(paid, DealScore.WithMasteryBonus(points, percent));
}
