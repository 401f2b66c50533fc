/*
 * Turns marked-up text into a flat list of glyphs, each carrying the style in force where it
 * stood. Parse walks the text once; at a "<" it tries the tag pattern and offers a match to a
 * Reader, which takes or refuses it. A refused tag is read on as plain characters. Outside text
 * should pass through Escape first, which breaks up anything that looks like a tag.
 */
using System.Text.RegularExpressions;

namespace NimbleBridge.Stage;

/// <summary>Reads the tags <c>font</c>, <c>b</c>, <c>size</c>, <c>color</c>, <c>sprite</c> and <c>br</c>. Anything else is text.</summary>
public static partial class Markup
{
    /// <summary>
    /// Stands for a surrogate pair, which the font lacks: half of one, cut off at a line's end, would blank the whole line.
    /// </summary>
    internal const char Undrawable = '\uFFFD';

    /// <summary>Put after a "&lt;", it keeps what follows from being a tag. It is never drawn.</summary>
    private const char Escaper = '\u2060';

    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 0.5f, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 1, 0),
    };

    /// <summary>Makes outside text, such as a player's name, safe to put in a label.</summary>
    public static string Escape(string? text) => text?.Replace("<", $"<{Escaper}") ?? "";

    internal static List<Glyph> Parse(string text, FontWeight weight, InlineSprites sprites)
    {
        var reader = new Reader(weight, sprites);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && Tag().Match(text, i) is { Success: true } tag
                && reader.Apply(
                    tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value.Trim('"'), tag.Groups["close"].Success))
            {
                // Stops on the tag's last character, as the loop adds one more: a tag of three at
                // index 5 moves it to 7, and reading goes on at 8.
                i += tag.Length - 1;
            }
            else if (text[i] is not (Escaper or '\r') && !char.IsLowSurrogate(text[i]))
            {
                // A surrogate pair gives one glyph, since its low half was skipped above. Pictures
                // are looked up by the character as written, before any replacement.
                reader.Add(text[i] == '\t' ? ' ' : char.IsSurrogate(text[i]) ? Undrawable : text[i], sprites.Find(text[i]));
            }
        }

        return reader.Glyphs;
    }

    /// <summary>
    /// The \G ties the match to the index passed in, so that a tag further on is not taken for one
    /// here.
    /// </summary>
    [GeneratedRegex("""\G<(?<close>/)?(?<name>[a-zA-Z]+)(?:(?: name)?=(?<value>[^<>]+))? ?/?>""")]
    private static partial Regex Tag();

    private sealed class Reader(FontWeight weight, InlineSprites sprites)
    {
        private readonly Stack<FontWeight> _weights = new();
        private readonly Stack<float> _sizes = new();
        private readonly Stack<Color> _colors = new();

        public List<Glyph> Glyphs { get; } = [];

        public bool Add(char character, InlineSprite? sprite = null)
        {
            Glyphs.Add(new Glyph(character, sprite, Top(_weights) ?? weight, Top(_sizes), Top(_colors)));
            return true;
        }

        /// <summary>
        /// False sends the tag back to be shown as text, as with a size of 0 or an unknown picture.
        /// The closing arms must stay first. The tags b and font share a stack, so either one's
        /// closing tag ends whichever was opened last.
        /// </summary>
        public bool Apply(string name, string value, bool closes) => (name, closes) switch
        {
            ("b" or "font", true) => Pop(_weights),
            ("size", true) => Pop(_sizes),
            ("color", true) => Pop(_colors),
            ("br", _) => Add('\n'),
            ("b", _) => Push(_weights, weight >= FontWeight.Bold ? FontWeight.ExtraBold : FontWeight.Bold),
            ("font", _) =>
                Push(_weights, value.Contains("Black") ? FontWeight.ExtraBold : value.Contains("Bold") ? FontWeight.Bold : weight),
            ("size", _) => float.TryParse(value, out var size) && size is > 0 and < 2000 && Push(_sizes, size),
            ("color", _) => (NamedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color)) && Push(_colors, color),
            ("sprite", false) => sprites.Find(value) is { } sprite && Add('\uFFFC', sprite),
            _ => false,
        };

        private static T? Top<T>(Stack<T> stack) where T : struct => stack.TryPeek(out var top) ? top : null;

        private static bool Push<T>(Stack<T> stack, T value)
        {
            stack.Push(value);
            return true;
        }

        /// <summary>
        /// Succeeds on an empty stack too, so a stray closing tag vanishes instead of being shown.
        /// </summary>
        private static bool Pop<T>(Stack<T> stack)
        {
            stack.TryPop(out _);
            return true;
        }
    }
}
