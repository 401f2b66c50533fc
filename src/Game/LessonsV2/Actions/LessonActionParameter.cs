using System.Globalization;

namespace NimbleBridge.LessonsV2;

/// <summary>Reads an action's argument by its marker, such as "[int]7" or "[dir]south". A text without a marker is itself.</summary>
public static class LessonActionParameter
{
    private static readonly (string Marker, Func<string, object?> Parse, object Fallback)[] Kinds =
    [
        ("[int]", text => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null, 0),
        ("[float]", text => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null, 0f),
        ("[bool]", text => bool.TryParse(text, out var value) ? value : null, false),
        ("[dir]", Named<Direction>, default(Direction)),
        ("[suit]", Named<CardSuit>, default(CardSuit)),
        ("[card]", Named<CardValue>, default(CardValue)),
    ];

    /// <summary>What cannot be read as its marker says gives that type's default.</summary>
    public static object Parse(string text) => Read(text).Value;

    public static bool IsWellFormed(string text) => Read(text).IsWellFormed;

    private static (object Value, bool IsWellFormed) Read(string text)
    {
        foreach (var (marker, parse, fallback) in Kinds.Where(kind => text.Contains(kind.Marker)))
        {
            return parse(text.Replace(marker, "")) is { } value ? (value, true) : (fallback, false);
        }

        return (text, true);
    }

    private static object? Named<T>(string text) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value) ? value : null;
}
