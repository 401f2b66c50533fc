using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace NimbleBridge.Lessons;

/// <summary>What the map and the cheat sheet say of the lessons, taken from the lessons themselves.</summary>
public static partial class LessonCatalogue
{
    public const int Count = Player.LastLesson + 1;

    private static readonly Entry[] Scripted =
        [new("Tricks", []), new("Following suit", []), new("Reaching partner's winners", [Lesson3Controller.Tip])];

    private static readonly Lazy<Entry?[]> Entries = new(
        () => [.. Scripted, .. Enumerable.Range(Scripted.Length, Count - Scripted.Length).Select(Read)]);

    /// <summary>Every lesson's tips as markup, in the order in which they are taught.</summary>
    public static IEnumerable<(string Lesson, string Text)> Tips => Entries.Value.OfType<Entry>()
        .SelectMany(entry => entry.Tips.Select(tip => (entry.Title, LessonNotation.Markup(WithoutTitle(entry.Title, tip)))));

    /// <summary>Null for a lesson that has no file.</summary>
    public static string? Title(int index) => Entries.Value.ElementAtOrDefault(index)?.Title;

    private static Entry? Read(int index)
    {
        var path = Path.Combine(LessonReader.Folder, LessonReader.FileName(index));
        if (!File.Exists(path))
        {
            return null;
        }

        var file = new YamlStream();
        file.Load(new StringReader(File.ReadAllText(path)));
        var root = (YamlMappingNode)file.Documents[0].RootNode;
        var tips = root.AllNodes.OfType<YamlMappingNode>().SelectMany(step => Texts(step, "tip"));
        return new Entry(Texts(root, "title").FirstOrDefault(""), [.. tips.Distinct()]);
    }

    // A tip that opens with its lesson's motto in bold reads well in the lesson, but under the lesson's title it would say
    // it twice: "Plan before trick one" over "Plan before you play to trick one." So a bold lead sentence that holds every
    // word of the title goes.
    private static string WithoutTitle(string title, string tip)
    {
        var lead = BoldLead().Match(tip);
        if (!lead.Success || !Words(title).IsSubsetOf(Words(lead.Groups["lead"].Value)))
        {
            return tip;
        }

        var rest = lead.Groups["rest"].Value;
        return char.ToUpperInvariant(rest[0]) + rest[1..];
    }

    private static HashSet<string> Words(string text) =>
        [.. WordPattern().Matches(text).Select(word => word.Value.ToLowerInvariant())];

    [GeneratedRegex(@"^\*\*(?<lead>[^*]+?)(?:[.:!]\*\*|\*\*[.:!])\s+(?<rest>\S.*)$", RegexOptions.Singleline)]
    private static partial Regex BoldLead();

    [GeneratedRegex(@"[\p{L}\p{N}'♣♦♥♠]+")]
    private static partial Regex WordPattern();

    private static IEnumerable<string> Texts(YamlMappingNode map, string key) =>
        map.Children.Where(pair => $"{pair.Key}" == key).Select(pair => pair.Value).OfType<YamlScalarNode>().Select(text => $"{text}");

    private sealed record Entry(string Title, string[] Tips);
}
