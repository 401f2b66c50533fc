/*
 * Turns text such as 1280x800 into a size and back. Read passes its text to TryParse and turns a
 * failure into a parser error rather than an exception.
 */
using System.CommandLine.Parsing;

namespace NimbleBridge.Desktop;

/// <summary>A window's size in pixels, written WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Least = 320;
    public const int Most = 8192;

    public static readonly WindowSize Default = new(1280, 800);

    public static bool TryParse(string text, out WindowSize size)
    {
        // Anything but two integers around one lowercase x, such as "800" or "1x2x3", becomes 0x0,
        // which the range check then rejects.
        size = text.Split('x') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            ? new WindowSize(width, height)
            : default;
        return size is { Width: >= Least and <= Most, Height: >= Least and <= Most };
    }

    /// <summary>Reads an option's value, reporting a bad one to the command line's parser.</summary>
    public static WindowSize Read(string text, ArgumentResult result)
    {
        if (!TryParse(text, out var size))
        {
            result.AddError($"'{text}' is not a window size: write WxH, each from {Least} to {Most}, such as {Default}.");
        }

        // After an error this is still 0x0 or the out-of-range size, so heed the parser's errors
        // before using it.
        return size;
    }

    public override string ToString() => $"{Width}x{Height}";
}
