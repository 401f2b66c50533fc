using static NimbleBridge.Bridge.Direction;

namespace NimbleBridge.Tests.Table;

/// <summary>The toolbar's trick counter, which says at a glance how each side stands against what it needs.</summary>
public sealed class TrickCounterTests
{
    /// <summary>
    /// A tick marks the side that has its tricks; short of them, a side reads "won/needed"; the side that can no longer get there
    /// reads its count.
    /// </summary>
    [Theory]
    [InlineData(4, WEST, 0, 0, "0/4 0/10")]
    [InlineData(4, WEST, 3, 6, "3/4 6/10")]
    [InlineData(4, WEST, 4, 5, "4✓ 5")]
    [InlineData(4, WEST, 6, 7, "6✓ 7")]
    [InlineData(1, EAST, 3, 7, "3 7✓")]
    [InlineData(1, EAST, 3, 10, "3 10✓")]
    [InlineData(7, NORTH, 0, 0, "0/13 0/1")]
    [InlineData(7, NORTH, 12, 1, "12 1✓")]
    [InlineData(7, NORTH, 13, 0, "13✓ 0")]
    [InlineData(0, NORTH, 2, 1, "2/6 1/8")]
    public void EachSideReadsWhereItStandsAgainstItsNeed(int level, Direction declarer, int ns, int ew, string expected)
    {
        using var game = GameDriver.AtMainMenu();
        game.World.Enter();
        var counter = game.World.Persistent.Add(new TricksInfo());
        counter.Initialize(Vulnerability.NONE, level, declarer);
        counter.SetTricks(ns, ew, showTotalTricksNumber: true);
        Assert.Equal(expected, Reading(counter));

        counter.SetTricks(ns, ew, showTotalTricksNumber: false);
        Assert.Equal($"{ns} {ew}", Reading(counter));
    }

    private static string Reading(TricksInfo counter)
    {
        string Side(string side) =>
            counter.Descendants().OfType<Label>().Single(label => label.Name == $"{side} tricks").Text
            + (counter.Descendants().OfType<Icon>().Single(icon => icon.Name == $"{side} have their tricks").Active ? "✓" : "");
        return $"{Side("North-South")} {Side("East-West")}";
    }
}
