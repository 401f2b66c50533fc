/*
 * Checks how labels read markup, wrap, shrink and hide characters. Sizes are compared with that of
 * the same text on one line, so the tests need no exact font measurements. Labels that must be
 * drawn are shown first, and ink is counted on a snapshot against the black background.
 */
namespace NimbleBridge.Stage.Tests;

/// <summary>Markup, wrapping and shrinking of text.</summary>
public class TextTests : StageTest
{
    /// <summary>
    /// Unclosed tags take effect to the end and a stray closing tag vanishes, but malformed tags
    /// and unknown sprites stay as text. A known sprite reads as its substitute "*", with or
    /// without quotes around its name.
    /// </summary>
    [Theory]
    [InlineData("<font=\"Heavy-Black\">a</font> <size=75>b<br><color=#FF0000><b>c", "a b\nc")]
    [InlineData("one </b>two", "one two")]
    [InlineData("1 < 2 > 0, <size=big>, <color=#12>, <nope>, <b", "1 < 2 > 0, <size=big>, <color=#12>, <nope>, <b")]
    [InlineData("<sprite name=\"dot\"><sprite name=dot><sprite name=\"lost\">", "**<sprite name=\"lost\">")]
    public void TagsAreReadAndMalformedOnesAreText(string markup, string plain)
    {
        World.InlineSprites.Add("dot", new InlineSprite(Sprite.Painted("dot", Vector2.One, _ => { }), "*"));
        Assert.Equal(plain, new Label(markup).PlainText);
        // Escaping must bring any of these texts back unchanged, valid tags included.
        Assert.Equal(markup, new Label(Markup.Escape(markup)).PlainText);
    }

    [Fact]
    public void ANameOfEmojiIsCutAndDrawnLikeAnyOther()
    {
        // Each emoji takes two chars in a .NET string, so a cut that counts chars could split one.
        var name = string.Concat(Enumerable.Repeat("\U0001F600", 9));
        var label = Show(new Label(name, 40) { Wraps = false, Truncates = true, Width = 100 });
        using var image = Host.Snapshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        Assert.False(label.Overflows);
        Assert.Contains(pixels.Pixels, pixel => pixel != SkiaSharp.SKColors.Black);
    }

    [Fact]
    public void HiddenCharactersKeepTheirRoomButAreNotDrawn()
    {
        var label = Show(new Label("<b>Hello</b> there", 80) { VisibleCharacters = 0 });
        var size = label.Size;
        Assert.Equal(0, InkedPixels());

        label.VisibleCharacters = 5;
        var half = InkedPixels();
        label.VisibleCharacters = int.MaxValue;
        // Five visible characters must ink something, but less than the whole text.
        Assert.InRange(half, 1, InkedPixels() - 1);
        Assert.Equal(size, label.Size);
    }

    [Fact]
    public void TextWrapsThenShrinksThenSaysThatItOverflows()
    {
        var label = Show(new Label("one two three four five six", 40));
        var oneLine = label.Size;
        label.Width = oneLine.X * 0.65f;
        // At 0.65 of its width the text needs two lines, which doubles the height.
        Assert.Equal(2 * oneLine.Y, label.Size.Y);

        label.Size = oneLine * new Vector2(0.85f, 1);
        // The height now allows one line only, so the font must shrink to at most 40 × 0.85 = 34.
        Assert.InRange(label.FittedFontSize, 30, 34);
        Assert.False(label.Overflows);

        label.Width = oneLine.X / 3;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void NoTextShrinksBelowTheWorldsLeastSizeAndSaysSoWhenItDoesNotFit()
    {
        var label = Show(new Label("one two three four five six", 40) { MinFontSize = 20, Wraps = false });
        var oneLine = label.Size;
        World.LeastFontSize = _ => 36;
        label.Size = oneLine * new Vector2(0.5f, 1);
        // Half the width would need size 20, but the world's limit of 36 overrides the label's
        // lower minimum, so the text overflows.
        Assert.Equal((36f, true), (label.FittedFontSize, label.Overflows));

        World.LeastFontSize = null;
        label.Size = oneLine * new Vector2(0.5f, 1.001f);
        // Without the world's limit, 40 × 0.5 = 20 is just the label's own minimum, and the text
        // fits.
        Assert.Equal((20f, false), (label.FittedFontSize, label.Overflows));
    }

    private int InkedPixels()
    {
        using var image = Host.Snapshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        return pixels.Pixels.Count(pixel => pixel != SkiaSharp.SKColors.Black);
    }
}
