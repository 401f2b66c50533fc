/*
 * Hands out the entries of one YAML mapping and keeps track of those not yet read. Readers remove
 * the keys they handle themselves with Take or Need, then Bind converts what is left and sets it
 * by reflection on the targets' properties. Whatever matches no writable property is an error, so
 * a misspelt key stops the load instead of being ignored. A map is used up as it is read; a second
 * reading needs a new one from the node.
 */
using System.Globalization;
using System.Reflection;

namespace NimbleBridge.Lessons;

/// <summary>
/// The keys of a lesson, a step or a deal. A reader takes those it knows, and <see cref="Bind"/> sets the rest as properties.
/// </summary>
public sealed class ScriptMap(ScriptNode node)
{
    /// <summary>
    /// A parser reports bad text with a FormatException, which ScriptNode.As turns into an error
    /// with file and line.
    /// </summary>
    private static readonly IReadOnlyDictionary<Type, Func<string, object>> Parsers = new Dictionary<Type, Func<string, object>>
    {
        [typeof(string)] = LessonNotation.Markup,
        [typeof(bool)] = text => bool.Parse(text),
        [typeof(int)] = text => LessonNotation.Number(text),
        [typeof(float)] = text => float.Parse(text, CultureInfo.InvariantCulture),
        [typeof(Direction)] = text => LessonNotation.Seat(text),
        [typeof(Vulnerability)] = text => LessonNotation.Vulnerable(text),
        [typeof(BaseCard)] = LessonNotation.Card,
        [typeof(Bid)] = LessonNotation.Call,
        [typeof(LessonPlayerSpecificCard)] = LessonNotation.SeatCard,
        [typeof(LessonPlayerConditionalSpecificCard)] = LessonNotation.Reply,
        [typeof(LessonNotPlayableConditionalCard)] = LessonNotation.Restriction,
    };

    private readonly List<(string Key, ScriptNode Value)> _unread = [.. node.Entries];

    public ScriptNode Node => node;
    /// <summary>
    /// Read on construction, so an empty mapping fails here and later code can rely on a first key.
    /// </summary>
    public string FirstKey { get; } = node.Entries is [var first, ..] ? first.Key : throw node.Error("nothing here");

    public ScriptNode? Take(string key)
    {
        var index = _unread.FindIndex(entry => entry.Key == key);
        if (index < 0)
        {
            return null;
        }

        var value = _unread[index].Value;
        _unread.RemoveAt(index);
        return value;
    }

    /// <summary>
    /// Makes a taken key readable again for another reader. It must have been taken before, or it
    /// would be listed twice.
    /// </summary>
    public void PutBack(string key) => _unread.Add(node.Entries.First(entry => entry.Key == key));

    public ScriptNode Need(string key) => Take(key) ?? throw node.Error($"'{key}' is missing");

    public T Take<T>(string key, T fallback) => Take(key) is { } value ? (T)Convert(value, typeof(T)) : fallback;

    /// <summary>
    /// Sets each key not yet taken on the first target with a property of that name, or of the name that it is short for.
    /// </summary>
    public void Bind(params object[] targets)
    {
        foreach (var (key, value) in _unread)
        {
            // Target order counts before key meaning: all meanings are tried on the first target,
            // then on the next. A read-only property is passed over.
            var (target, property) = targets
                .SelectMany(target => ShortKeys.Meanings(key).Select(name => (target, property: Find(target, name))))
                .FirstOrDefault(candidate => candidate.property is { CanWrite: true });
            (property ?? throw value.Error($"unknown key '{key}'")).SetValue(target, Convert(value, property.PropertyType));
        }
    }

    public static T Convert<T>(ScriptNode value) => (T)Convert(value, typeof(T));

    private static PropertyInfo? Find(object target, string name) =>
        target.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);

    private static object Convert(ScriptNode value, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.GetElementType() is not { } element)
        {
            return value.As(text => Parse(text, type));
        }

        // These texts can hold spaces and stay whole; for other element types one text may give
        // several elements.
        var hasSpaces = element == typeof(string) || element == typeof(LessonPlayerConditionalSpecificCard)
            || element == typeof(LessonNotPlayableConditionalCard);
        var items = value.Items
            .SelectMany(
                item => item.As(text => (hasSpaces ? [text] : LessonNotation.Words(text)).Select(word => Parse(word, element)).ToList()))
            .ToArray();
        // SetValue needs an array of the exact element type, which the object array is not.
        var array = Array.CreateInstance(element, items.Length);
        items.CopyTo(array, 0);
        return array;
    }

    private static object Parse(string text, Type type)
    {
        if (Parsers.TryGetValue(type, out var parse))
        {
            return parse(text);
        }

        // Checking the names first keeps out numbers and comma lists, which Enum.Parse alone would
        // accept.
        return type.IsEnum && Enum.GetNames(type).FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse(type, found)
            : throw new FormatException($"'{text}' is no {type.Name}");
    }
}
