using System.Text.RegularExpressions;

namespace NimbleBridge.Driver;

/// <summary>What a player can see of a world at this moment.</summary>
public sealed partial class Sight(World world)
{
    private static readonly float[] Probes = [0.5f, 0.15f, 0.85f, 0.05f, 0.95f, 0.3f, 0.7f];

    /// <summary>Everything drawn on the screen, back to front.</summary>
    public IEnumerable<DrawItem> Visible => Drawn.Where(item => item.ClippedBounds.Overlaps(world.Screen.Rect));

    public IEnumerable<string> Texts =>
        Visible.Select(item => item.Node).OfType<Label>().Where(label => label.VisibleCharacters > 0)
            .Select(label => Tidy(label.PlainText));

    /// <summary>Like <see cref="Visible"/>, with what is scrolled or moved out of view.</summary>
    internal IEnumerable<DrawItem> Drawn => world.DrawItems.Where(item => item.Alpha > 0.05f);

    /// <summary>Puts a text on one line with single blanks.</summary>
    public static string Tidy(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The control that a node is, or is a part of.</summary>
    public static Node? ControlOf(Node node) => node.SelfAndAncestors().FirstOrDefault(it => it.Touchable);

    /// <summary>A canvas point where a press would reach the node's control, or null when it is covered, deaf or out of view.</summary>
    public Vector2? Reach(Node node)
    {
        var control = ControlOf(node);
        if (!node.TakesInput)
        {
            return null;
        }

        var rect = node.Rect;
        return Probes.SelectMany(y => Probes.Select(x => (Vector2?)node.ToCanvas(rect.At(new Vector2(x, y)))))
            .FirstOrDefault(point => world.Screen.Rect.Contains(point!.Value) && world.Input.NodeAt(point.Value) == control);
    }

    /// <summary>
    /// The texts and named nodes that answer to <paramref name="text"/>: exact matches before loose, controls before others, front first.
    /// </summary>
    public IEnumerable<Node> Matching(string text)
    {
        text = Tidy(text);
        var nodes = Drawn.Reverse().Select(item => (item.Node, Text: item.Node is Label label ? Tidy(label.PlainText) : "")).ToList();
        var exact = nodes.FindAll(it => it.Node.Name == text || it.Text.Equals(text, StringComparison.OrdinalIgnoreCase));
        return (exact.Count > 0 ? exact : nodes.FindAll(it => it.Text.Contains(text, StringComparison.Ordinal)))
            .Select(it => it.Node)
            .OrderBy(node => ControlOf(node) is Pressable ? 0 : 1);
    }

    /// <summary>The visible texts and controls, with their centres in window pixels.</summary>
    public IEnumerable<string> Describe()
    {
        foreach (var item in Visible)
        {
            var what = item.Node is Label { CharacterCount: > 0 } label ? $"\"{Tidy(label.PlainText)}\""
                : item.Node is { Touchable: true, Name.Length: > 0 } ? item.Node.Name
                : null;
            if (what is not null)
            {
                var at = world.Screen.ToWindow(item.Bounds.Center);
                var isControl = item.Node.Touchable || ControlOf(item.Node) is Pressable;
                yield return $"{at.X,5:0} {at.Y,5:0} {(!isControl ? "text" : Reach(item.Node) is null ? "off " : "tap ")} {what}";
            }
        }
    }

    /// <summary>The texts in sight that are small on purpose, with their reasons.</summary>
    public IEnumerable<string> SmallOnPurpose => Legibility.SmallOnPurpose(Visible);

    /// <summary>
    /// Texts that are clipped, can't be drawn, show their markup, are too small or faint to read, or break the house style, and
    /// bubbles that miss what they talk about.
    /// </summary>
    public IEnumerable<string> Flaws()
    {
        var visible = Visible.ToList();
        foreach (var item in visible)
        {
            if (item.Node is Label { CharacterCount: > 0 } label && FlawOf(label, item) is { } flaw)
            {
                yield return $"{label} {flaw}";
            }
        }

        foreach (var flaw in new Legibility(world).Flaws(visible).Concat(BubbleAim.Flaws(world)))
        {
            yield return flaw;
        }
    }

    private string? FlawOf(Label label, DrawItem item) =>
        label.Overflows ? "doesn't fit its room"
        : label.MissingCharacters.Any() ? $"has characters that the font lacks: {string.Concat(label.MissingCharacters)}"
        : label.PlainText.Contains("<sprite") ? "names a picture that is missing"
        : LeavesScreen(item) ? "runs off the screen"
        : StyleSlip().Match(label.PlainText) is { Success: true } slip ? $"writes \"{slip.Value}\", where the game writes {Meant(slip.Value)}"
        : null;

    private static string Meant(string slip) => slip == "Ok" ? "\"OK\"" : "a dash, \"–\"";

    // A hyphen joins words; standing alone, or spaced between two, it stands in for a dash.
    [GeneratedRegex(@"--|\bOk\b|^-$| - ")]
    private static partial Regex StyleSlip();

    private bool LeavesScreen(DrawItem item) =>
        !item.Node.SelfAndAncestors().Any(node => node is ScrollView)
        && item.ClippedBounds.Union(world.Screen.Rect).Size.Length() > world.Screen.Size.Length() + 4;
}
