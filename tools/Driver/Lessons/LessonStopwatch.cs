using System.Text.RegularExpressions;

namespace NimbleBridge.Driver;

/// <summary>How long a lesson takes someone who reads every word and never stops to think.</summary>
public sealed partial class LessonStopwatch
{
    private const double WordsPerSecond = 150 / 60.0;

    private HashSet<string> _onScreen = [];
    private double? _start;
    private double _playing;
    private int _words;

    public TimeSpan Elapsed => TimeSpan.FromSeconds(_playing + _words / WordsPerSecond);

    /// <summary>Notes the time, and reads the speeches and rules that have appeared since the last look.</summary>
    public void Look(GameDriver game)
    {
        _start ??= game.World.Time.Now;
        _playing = game.World.Time.Now - _start.Value;
        var rules = game.Popups.Front is LessonRulePopup rule ? rule.Descendants().OfType<Label>().Select(label => label.Text) : [];
        var texts = game.All<LessonDialog>().Select(dialog => dialog.Text).Concat(rules).ToHashSet();
        _words += texts.Except(_onScreen).Sum(text => LessonNotation.Words(Tag().Replace(text, "_")).Count());
        _onScreen = texts;
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
