/*
 * Replaces card markers by a regular expression and the simpler markers by plain text replacement,
 * giving rich text with fonts, sizes and suit sprites.
 */
using System.Text.RegularExpressions;

namespace NimbleBridge.LessonsV2;

/// <summary>Turns the long markers of a lesson's text into markup: [b], [biditem] and [card], each with its closing twin.</summary>
public static partial class LessonMessageFormatter
{
    private static readonly IReadOnlyDictionary<string, (string Sprite, string Color)> Suits = new Dictionary<string, (string, string)>
    {
        ["S"] = ("spade", "#3E4AC1"),
        ["H"] = ("heart", "#D9486D"),
        ["D"] = ("diamond", "#DC9C36"),
        ["C"] = ("club", "#53B143"),
    };

    public static string FormatMessage(string message) => CardMark().Replace(message, FormatCard)
        .Replace("[b]", "<font=\"Ruda-Black SDF\">").Replace("[/b]", "</font>")
        .Replace("[biditem]", "<size=75><sprite name=\"").Replace("[/biditem]", "\"></size>");

    /// <summary>
    /// For [card]AH[/card] the groups are "A" and "H", which gives a coloured A followed by the
    /// heart sprite.
    /// </summary>
    private static string FormatCard(Match card)
    {
        var (rank, (sprite, color)) = (card.Groups[1].Value, Suits[card.Groups[2].Value]);
        return LessonNotation.Bold($"<color={color}><size=70>{rank}</size></color><size=64><sprite name=\"{sprite}\"></size>");
    }

    /// <summary>
    /// The rank is matched lazily but must leave one suit letter before the closing marker, so 10S
    /// splits into 10 and S. A marker with another suit letter does not match and stays in the
    /// text, so the lookup in Suits cannot miss.
    /// </summary>
    [GeneratedRegex(@"\[card\](\w+?)([SHDC])\[/card\]")]
    private static partial Regex CardMark();
}
