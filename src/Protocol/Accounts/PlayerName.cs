using System.Globalization;
using System.Text;

namespace NimbleBridge.Protocol;

/// <summary>What a player's name must be: the game checks it as it is typed, and the server again before keeping it.</summary>
public static class PlayerName
{
    public const int Shortest = 2, Longest = 30;

    /// <summary>Characters that draw nothing of their own, or draw only on top of their neighbour.</summary>
    private static readonly UnicodeCategory[] Unseen =
    [
        UnicodeCategory.SpaceSeparator, UnicodeCategory.LineSeparator, UnicodeCategory.ParagraphSeparator, UnicodeCategory.Control,
        UnicodeCategory.Format, UnicodeCategory.NonSpacingMark, UnicodeCategory.SpacingCombiningMark, UnicodeCategory.EnclosingMark,
        UnicodeCategory.Surrogate, UnicodeCategory.OtherNotAssigned,
    ];

    /// <summary>Letters and symbols that are drawn blank: the Hangul fillers, the blank Braille pattern and two Khmer vowels.</summary>
    private static readonly int[] BlankGlyphs = [0x115F, 0x1160, 0x17B4, 0x17B5, 0x2800, 0x3164, 0xFFA0];

    /// <summary>
    /// Whether a name shows as what it is: at least one visible character, no control character, and no mark, embedding, override or
    /// isolate that turns the text around it, so that a name can neither look empty nor pass for another.
    /// </summary>
    public static bool IsFit(string name) => name.EnumerateRunes().Any(IsVisible) && IsPlain(name);

    /// <summary>No control character and no character that changes the direction of the text around it.</summary>
    public static bool IsPlain(string text) => !text.EnumerateRunes().Any(rune => Rune.IsControl(rune) || TurnsText(rune));

    private static bool IsVisible(Rune rune) =>
        !Unseen.Contains(Rune.GetUnicodeCategory(rune)) && !BlankGlyphs.Contains(rune.Value);

    private static bool TurnsText(Rune rune) => rune.Value is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E)
        or (>= 0x2066 and <= 0x2069);
}
