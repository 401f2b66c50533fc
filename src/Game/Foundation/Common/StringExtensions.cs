namespace NimbleBridge.Foundation;

/// <summary>Small operations on texts.</summary>
public static class StringExtensions
{
    public static void CopyToClipboard(this string text) => World.Current.Clipboard.Text = text;

    /// <summary>The value that a text names, whatever its case; the default for an empty text.</summary>
    /// <exception cref="ArgumentException">The text names no value.</exception>
    public static T ToEnum<T>(this string? value, T defaultValue)
        where T : struct, Enum => string.IsNullOrEmpty(value) ? defaultValue : Enum.Parse<T>(value, ignoreCase: true);
}
