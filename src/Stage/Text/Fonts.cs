using System.Collections.Concurrent;

namespace NimbleBridge.Stage;

/// <summary>The game's typefaces. Text is measured and drawn at one size, and scaled.</summary>
public static class Fonts
{
    internal const float Em = 100;

    private static readonly ConcurrentDictionary<FontWeight, Lazy<SKFont>> Loaded = new();
    private static readonly ConcurrentDictionary<(FontWeight, char), float> Advances = new();

    public static SKTypeface Typeface(FontWeight weight) => Font(weight).Typeface;

    internal static SKFont Font(FontWeight weight) => Loaded.GetOrAdd(weight, static weight => new(() => Open(weight))).Value;

    /// <summary>A character's width as a fraction of the font size.</summary>
    internal static float Advance(FontWeight weight, char character) =>
        Advances.GetOrAdd((weight, character), static key => Font(key.Item1).MeasureText(key.Item2.ToString()) / Em);

    internal static bool Has(char character) =>
        character < 127 || (character != Markup.Undrawable && Font(FontWeight.Regular).ContainsGlyph(character));

    private static SKFont Open(FontWeight weight)
    {
        // The family's own regular is too thin for older eyes at our sizes.
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{(weight == FontWeight.Regular ? "Medium" : weight)}.ttf");
        var typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font is missing.", file);
        return new SKFont(typeface, Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }
}
