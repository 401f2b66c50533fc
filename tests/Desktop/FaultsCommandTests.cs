using NimbleBridge.Tool;

namespace NimbleBridge.Desktop.Tests;

/// <summary>The quick form of the faults command: a few ways of losing progress, none of which may cost the player anything.</summary>
public sealed class FaultsCommandTests
{
    [Fact]
    public void ThePlayerKeepsEverythingAndIsToldOfWhatWasReplaced()
    {
        var outcomes = FaultsCommand.Run(quick: true, _ => { });

        Assert.Equal(FaultCatalogue.Quick.Count, outcomes.Count);
        Assert.All(outcomes, outcome => Assert.True(outcome.Problems.Count == 0, outcome.ToString()));
        Assert.Contains(outcomes, outcome => outcome.Told.Count > 0);
    }
}
