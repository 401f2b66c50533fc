/*
 * Gathers the picture names that the game relies on from two sources, and reports those without an
 * .svg file in the art folder. Some names are built from enum values and lists in code; the others
 * are picked by regular expressions out of the game's C# and the content's YAML. Each name travels
 * with the place that uses it, to tell the reader where to look.
 */
using System.Text.RegularExpressions;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>Finds pictures that an id, the game's code or another content file names, but that are not there.</summary>
internal sealed partial class ArtNamesCheck : IContentCheck
{
    public IEnumerable<string> Problems(string contentFolder)
    {
        var art = Path.Combine(contentFolder, "art");
        var byId = NamedByIds().Select(path => (Place: "art", Path: path));
        var written = TextFiles(contentFolder).SelectMany(file => NamedIn(file, art));
        return byId.Concat(written)
            .Where(named => !File.Exists(Path.Combine(art, $"{named.Path}.svg")))
            .Select(named => $"{named.Place}: there is no picture named '{named.Path}'");
    }

    private static IEnumerable<string> NamedByIds() =>
    [
        .. Each<CardbackId>("backs/{0}"),
        .. Each<CardFaceId>("decks/{0}/paper"),
        .. Each<PortraitBorderId>("borders/{0}"),
        .. Each<CardPackType>("packs/{0}"),
        .. Each<Rarity>("frames/{0}"),
        .. ProfileMilestone.All.Select(milestone => $"milestones/{milestone.Medal}"),
        .. Countries.All.Select(country => $"flags/{country.Code.ToLowerInvariant()}"),
        .. Each<TableTopId>("tables/{0}", "tables/{0}-tile", "tables/{0}-badge", "tables/{0}-badge-active"),
        .. Each<RatingTier>("tiers/{0}", "tiers/{0}-small"),
        .. Each<Robot>("cast/{0}"),
        .. Each<Expression>("cast/faces/round/{0}", "cast/faces/square/{0}", "cast/faces/lashes/{0}"),
    ];

    /// <summary>
    /// Gives each value once for each pattern, so a new member of one of these enums fails the
    /// check until all its pictures exist.
    /// </summary>
    private static IEnumerable<string> Each<T>(params string[] patterns) where T : struct, Enum =>
        Enum.GetValues<T>().SelectMany(id => patterns.Select(pattern => string.Format(pattern, ArtName.Of(id))));

    private static IEnumerable<string> TextFiles(string contentFolder)
    {
        var root = new DirectoryInfo(contentFolder);
        // Climbs from the content folder to the one that holds the solution. If the top is reached
        // first, root ends as null and only the YAML is searched.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "NimbleBridge.slnx")))
        {
            root = root.Parent;
        }

        var code = root is null ? [] : Directory.GetFiles(Path.Combine(root.FullName, "src", "Game"), "*.cs", SearchOption.AllDirectories);
        return code.Concat(Directory.GetFiles(contentFolder, "*.yaml", SearchOption.AllDirectories));
    }

    private static IEnumerable<(string Place, string Path)> NamedIn(string file, string art)
    {
        var pattern = file.EndsWith(".cs") ? InCode() : InContent();
        // Quoted text with a slash may be something else, so a path counts only if its first part
        // is a folder in art; a misspelt folder therefore goes unnoticed. Icons are named without
        // their folder, so "star" becomes "icons/star". Lines are counted from 1.
        return File.ReadLines(file).SelectMany((line, index) => pattern.Matches(line)
            .Select(match => match.Groups["icon"].Success ? $"icons/{match.Groups["icon"]}" : match.Groups["path"].Value)
            .Where(path => Directory.Exists(Path.Combine(art, path.Split('/')[0])))
            .Select(path => ($"{Path.GetFileName(file)}:{index + 1}", path)));
    }

    /// <summary>
    /// Takes a whole quoted path or the first argument of Icon and IconButton. A path with a brace,
    /// such as "flags/{code}", does not match, as its name is known only at run time.
    /// </summary>
    [GeneratedRegex("""
        "(?<path>[a-z]+(?:/[a-z0-9-]+)+)"|(?:Icon|IconButton)\("(?<icon>[a-z-]+)"
        """)]
    private static partial Regex InCode();

    /// <summary>
    /// The value must end its line or stand before a comma or closing brace, so a path inside a
    /// sentence is passed over. A key that merely ends in "icon" counts too.
    /// </summary>
    [GeneratedRegex("""(?:: "?(?<path>[a-z]+(?:/[a-z0-9-]+)+)|[Ii]con: "?(?<icon>[a-z-]+))"?\s*(?:$|[,}])""")]
    private static partial Regex InContent();
}
