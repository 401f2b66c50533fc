namespace NimbleBridge.Stage;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, with their measures and largest font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height, float FontSize)
{
    /// <summary>The height of a capital as a fraction of the font size.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>From the top of the line; it centres the capitals.</summary>
    public float Baseline => (Height + (FontSize * CapHeight)) / 2;
}
