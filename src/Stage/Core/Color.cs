/*
 * Keeps colours as floats for blending and converts them to bytes only when handed to SkiaSharp.
 * Channels aren't checked on creation, so values outside 0 to 1 last until that conversion clamps
 * them.
 */
namespace NimbleBridge.Stage;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Perceived lightness, from 0 to 1.</summary>
    public float Lightness => (0.299f * R) + (0.587f * G) + (0.114f * B);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(string text, out Color color)
    {
        var digits = text.TrimStart('#');
        // Six digits gain an opaque alpha: "#FF8000" becomes FF8000FF, read as R 1, G 128/255, B 0
        // and A 1.
        digits = digits.Length == 6 ? digits + "FF" : digits;
        // The length test is needed because shorter hex numbers parse too. The colour has meaning
        // only when the result is true.
        var valid = uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var v) && digits.Length == 8;
        color = new Color((v >> 24) / 255f, (v >> 16 & 255) / 255f, (v >> 8 & 255) / 255f, (v & 255) / 255f);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards white of the same alpha, so the transparency stays as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Rounds before the cast, which would otherwise cut 0.999 * 255 down to 254.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
