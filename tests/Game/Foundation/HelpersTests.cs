/*
 * Checks shared helpers for ordinals, weighted draws, animated counters and JSON files. The
 * ordinals need no game, the draws and counters run on a `BareStage`, and the file test needs a
 * whole game for its storage.
 */
namespace NimbleBridge.Tests.Foundation;

/// <summary>The small operations that every feature shares.</summary>
public sealed class HelpersTests
{
    [Fact]
    public void OrdinalsTakeTheirSuffix() => Assert.Equal(
        "1st 2nd 3rd 4th 11th 12th 13th 21st 112th",
        string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 112 }.Select(Helpers.DisplayWithSuffix)));

    [Fact]
    public void DrawsFollowTheirWeights()
    {
        using var stage = new BareStage();
        // The weights add up to 4, so 4000 draws give index 0 about 1000 times and index 1, with
        // weight 0, not once.
        var counts = Enumerable.Range(0, 4000).CountBy(_ => Helpers.RandomByProbability([1, 0, 3])).ToDictionary();

        Assert.Equal([0, 2], counts.Keys.Order());
        Assert.InRange(counts[0], 900, 1100);
        Assert.Equal(-1, Helpers.RandomByProbability([]));
    }

    /// <summary>
    /// From 0 to -150 the four steps are 37.5 each; -37.5 shows as -38 and -112.5 as -112, halves
    /// going to the even number. Equal ends leave the label unwritten.
    /// </summary>
    [Theory]
    [InlineData(0, 40, "0 10 20 30 40")]
    [InlineData(0, -150, "0 -38 -75 -112 -150")]
    [InlineData(5, 5, "untouched")]
    public void ACounterRunsFromItsStartToItsEnd(int start, int end, string expected)
    {
        using var stage = new BareStage();
        var label = stage.Show(new Label("untouched"));
        var counting = label.Run(Helpers.NumberCounter(label, start, end, time: 1, speed: 4, playAudio: false));
        var shown = new List<string>();
        stage.Until(() =>
        {
            shown.Add(label.Text);
            return !counting.IsRunning;
        });

        Assert.Equal(expected, string.Join(' ', shown.Distinct()));
    }

    [Fact]
    public void ADamagedJsonFileIsSetAsideAndReadsAsAbsent()
    {
        using var game = GameDriver.AtMainMenu();
        Assert.All(["[1, 2", "", """{"a": 1}"""], damage =>
        {
            game.Files.WriteText("numbers.json", damage);
            Assert.Null(Helpers.LoadPersistentData<int[]>("numbers.json"));
            Assert.False(game.Files.Exists("numbers.json"));
        });
        // The file set aside still holds the first damage, although two more damaged files
        // followed it.
        Assert.Equal("[1, 2", game.Files.ReadText("numbers.json.damaged"));

        Helpers.SaveData<int[]>([7], "numbers.json");
        Assert.Equal([7], Helpers.LoadPersistentData<int[]>("numbers.json")!);
    }
}
