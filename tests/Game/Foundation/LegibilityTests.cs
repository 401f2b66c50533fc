/*
 * Checks two reviews of the texts on a stage. `Legibility` judges size and contrast from the
 * visible nodes it is handed, while `Sight.Flaws` judges spelling and dashes. Each test shows its
 * labels on a fresh `BareStage` and compares the reported flaws.
 */
namespace NimbleBridge.Tests.Foundation;

/// <summary>The gallery's eye for texts that are too small or too faint to read.</summary>
public sealed class LegibilityTests
{
    [Theory]
    [InlineData(TextSize.Body, "#FFFFFF", "")]
    [InlineData(TextSize.Body, "#5E6E8C", "stands out only")]
    [InlineData(30, "#FFFFFF", "is 12.5 pixels high")]
    public void AFlawIsToldOnlyForATextThatIsHardToRead(float size, string ink, string flaw)
    {
        using var stage = new BareStage();
        stage.Show(new Label("Doubled on defense!", size).Inked(Color.Hex(ink)));
        var flaws = new Legibility(stage.World).Flaws([.. stage.Sight.Visible]).ToList();
        // Every string contains the empty one, so an empty `flaw` demands no reports at all. The
        // total count below also rules out a second, unexpected flaw.
        Assert.Equal(flaw.Length > 0 ? 1 : 0, flaws.Count(it => it.Contains(flaw, StringComparison.Ordinal)));
        Assert.Equal(flaw.Length > 0 ? 1 : 0, flaws.Count);
    }

    [Fact]
    public void ATextThatIsSmallOnPurposeIsListedInsteadAndOneUnderAPanelIsLeftAlone()
    {
        using var stage = new BareStage();
        // The box comes after the hidden label at the same X and covers it, so that label's small
        // size goes unreported.
        stage.Show(new Node
        {
            new Label("7", 20) { SmallOnPurpose = "a card's index in a fan" },
            new Label("hidden", 20) { X = 600 },
            new Box(Theme.Paper).Sized(400).With(it => it.X = 600),
        });
        Assert.Empty(new Legibility(stage.World).Flaws([.. stage.Sight.Visible]));
        Assert.Equal(["Label: a card's index in a fan"], stage.Sight.SmallOnPurpose);
    }

    /// <summary>
    /// A hyphen may be a minus sign or join a range, as in "-4 and 12-14", but is a flaw when it
    /// stands alone or between spaces. A null flaw means that the text passes.
    /// </summary>
    [Theory]
    [InlineData("Ok", "writes \"Ok\"")]
    [InlineData("Rank: --", "writes \"--\"")]
    [InlineData("-", "writes \"-\"")]
    [InlineData("Matchpoints - 4 Deals", "writes \" - \"")]
    [InlineData("-4 and 12-14", null)]
    [InlineData("OK", null)]
    [InlineData("Okay – 7", null)]
    public void OneSpellingOfOKAndOneDashHoldOnEveryScreen(string text, string? flaw)
    {
        using var stage = new BareStage();
        stage.Show(new Label(text, TextSize.Body));
        var flaws = stage.Sight.Flaws().ToList();
        if (flaw is null)
        {
            Assert.Empty(flaws);
        }
        else
        {
            Assert.Contains(flaw, Assert.Single(flaws), StringComparison.Ordinal);
        }
    }
}
