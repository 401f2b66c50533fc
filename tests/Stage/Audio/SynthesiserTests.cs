/*
 * Renders recipes written as text and checks the samples for pitch and for audible faults, and
 * that bad recipes are refused. All tests go through Render, which parses the recipe and then
 * synthesises it.
 */
namespace NimbleBridge.Stage.Tests;

/// <summary>Turning a recipe into a sound.</summary>
public sealed class SynthesiserTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.5)]
    [InlineData("F#5", 740)]
    [InlineData("1000", 1000)]
    public void ANoteSoundsAtItsPitch(string note, double hertz)
    {
        var samples = Render($"{{length: 1, layers: [{{notes: '{note}', duration: 1}}]}}");
        // Counts upward crossings of zero. The sound lasts one second, so the count is the
        // frequency, give or take one for a cycle cut at either end.
        var rises = samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);
        Assert.InRange(rises, hertz - 1, hertz + 1);
    }

    /// <summary>
    /// SingleOrDefault gives null when there is no fault and throws on more than one. In the second
    /// recipe, 100.25 cycles leave a quarter cycle over at the seam, with no attack or release to
    /// soften the jump.
    /// </summary>
    [Theory]
    [InlineData("{length: 1, loop: true, reverb: 0.5, layers: [{notes: '101.3', at: 0.8, duration: 0.6}]}", null)]
    [InlineData("{length: 1, loop: true, layers: [{notes: '100.25', duration: 1, attack: 0, release: 0}]}", "clicks at its seam")]
    [InlineData("{length: 1, layers: [{notes: '- -'}]}", "is silent")]
    [InlineData("{length: 1, peak: 1.2, layers: [{wave: noise}]}", "clips")]
    public void TheInspectorHearsWhatIsWrong(string recipe, string? fault) =>
        Assert.Equal(fault, SoundInspector.Faults(Render(recipe), looped: true).SingleOrDefault());

    /// <summary>
    /// An empty text, an unknown wave, an impossible note and an unknown key must all end in the
    /// same exception type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{length: 1, layers: [{wave: kazoo}]}")]
    [InlineData("{length: 1, layers: [{notes: H9}]}")]
    [InlineData("{length: 1, lairs: []}")]
    public void ABadRecipeIsRefused(string recipe) => Assert.Throws<FormatException>(() => Render(recipe));

    private static float[] Render(string recipe) => Synthesiser.Render(Recipe.Parse(recipe));
}
