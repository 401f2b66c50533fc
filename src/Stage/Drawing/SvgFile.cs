using System.Text.RegularExpressions;
using Svg.Skia;

namespace NimbleBridge.Stage;

/// <summary>Reads SVG files. Layout needs only the size, which costs next to nothing; parsing can wait, or go to another thread.</summary>
internal static partial class SvgFile
{
    private static readonly Lock Parsing = new();

    public static Vector2 SizeOf(string file) =>
        File.ReadLines(file).Select(line => ViewBox().Match(line)).FirstOrDefault(match => match.Success) is { } box
            ? new Vector2(float.Parse(box.Groups[1].Value), float.Parse(box.Groups[2].Value))
            : throw new InvalidDataException($"{file} has no viewBox.");

    public static Action<SKCanvas> Parse(string file)
    {
        lock (Parsing)
        {
            // Recorded afresh, so that the parsed document, which is far larger, can go.
            using var svg = new SKSvg();
            var parsed = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            var picture = recorder.EndRecording();
            return canvas => canvas.DrawPicture(picture);
        }
    }

    [GeneratedRegex("""viewBox="[-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)["]""")]
    private static partial Regex ViewBox();
}
