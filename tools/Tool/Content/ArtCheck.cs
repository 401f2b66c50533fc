/*
 * Checks each file under the art folder in two stages: first its markup, and then, if that has no
 * faults, a small trial drawing to see whether anything appears. Faults become lines of text that
 * start with the file's path, sorted by file so that reports compare easily. A missing folder has
 * no problems to report.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace NimbleBridge.Tool;

/// <summary>Reads every picture, and finds those that would draw wrongly or not at all.</summary>
internal sealed partial class ArtCheck : IContentCheck
{
    public IEnumerable<string> Problems(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "art");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        return files.Order().SelectMany(file => Faults(file).Select(fault => $"{Path.GetRelativePath(contentFolder, file)}: {fault}"));
    }

    private static List<string> Faults(string file)
    {
        try
        {
            // The list is built at once because its count decides whether to draw: a picture with
            // known faults is not drawn as well.
            var faults = MarkupFaults(XDocument.Load(file).Root!).ToList();
            return faults.Count == 0 && IsBlank(file) ? ["draws nothing"] : faults;
        }
        catch (XmlException error)
        {
            return [$"is unreadable: {error.Message}"];
        }
    }

    private static IEnumerable<string> MarkupFaults(XElement root)
    {
        if (root.Name.LocalName != "svg" || root.Attribute("viewBox") is null)
        {
            yield return "is not an SVG picture with a viewBox";
        }

        if (root.Descendants().Any(element => element.Name.LocalName is "text" or "image"))
        {
            yield return "holds text or a bitmap; draw it as shapes, which look the same on every machine";
        }

        var attributes = root.Descendants().Attributes().ToList();
        var defined = attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value);
        // Joining name and value lets one pattern serve both forms: "href=#sun" and
        // "fill=url(#sun)" each give "sun". The local name makes xlink:href count as href.
        var used = attributes.Select(attribute => Reference().Match($"{attribute.Name.LocalName}={attribute.Value}"))
            .Where(match => match.Success).Select(match => match.Groups[1].Value);
        // Except also drops repeats, so an id used ten times is reported once.
        foreach (var id in used.Except(defined))
        {
            yield return $"refers to #{id}, which it does not define";
        }
    }

    private static bool IsBlank(string file)
    {
        using var svg = new SKSvg();
        if (svg.Load(file) is not { CullRect.IsEmpty: false } picture)
        {
            return true;
        }

        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The picture is stretched to 32 by 32 whatever its shape, since only the presence of
        // paint matters.
        canvas.Scale(32 / picture.CullRect.Width, 32 / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        // Only opacity counts, so an all-white picture is not blank.
        return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
    }

    [GeneratedRegex(@"(?:^href=|url\()#([\w-]+)")]
    private static partial Regex Reference();
}
