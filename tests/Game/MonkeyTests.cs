/*
 * Runs random play for ten minutes from each fixed seed and requires more than two visited
 * entries, so a stuck run fails.
 */
namespace NimbleBridge.Tests;

/// <summary>A few seeds of random play.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(7)]
    public void RandomPlayMeetsNoFaultAndNoDeadEnd(int seed)
    {
        using var monkey = new Monkey(new MonkeyStart(seed));
        monkey.Run(minutes: 10);
        Assert.True(monkey.Visited.Count > 2);
    }
}
