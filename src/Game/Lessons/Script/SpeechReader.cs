namespace NimbleBridge.Lessons;

/// <summary>
/// Reads speeches. A character's short name means its large story layout before a backdrop, and its small one at the table.
/// </summary>
public sealed class SpeechReader
{
    private static readonly IReadOnlyDictionary<string, (LessonSpeechType InStory, LessonSpeechType AtTable)> Names =
        new Dictionary<string, (LessonSpeechType, LessonSpeechType)>
        {
            ["nimble"] = (LessonSpeechType.VezuvoRevSpeechIntro, LessonSpeechType.VezuvoRevSpeech),
            ["davuzaru"] = (LessonSpeechType.DavuzaruSpeechIntro, LessonSpeechType.DavuzaruSpeech),
            ["ziravuv"] = (LessonSpeechType.ZiravuvSpeechIntro, LessonSpeechType.ZiravuvSpeech),
            ["zudod"] = (LessonSpeechType.ZudodSpeechIntro, LessonSpeechType.ZudodSpeechIntro),
            ["davaziz"] = (LessonSpeechType.DavazizSpeechIntro, LessonSpeechType.DavazizSpeechIntro),
            ["vavo"] = (LessonSpeechType.ZavePortrait, LessonSpeechType.ZavePortrait),
            ["zuvidi"] = (LessonSpeechType.ZuvidiPortrait, LessonSpeechType.ZuvidiPortrait),
            ["virazov"] = (LessonSpeechType.VirazovPortrait, LessonSpeechType.VirazovPortrait),
            ["rezavar"] = (LessonSpeechType.RezavarPortrait, LessonSpeechType.RezavarPortrait),
            ["hint"] = (LessonSpeechType.BottomInGameMessage, LessonSpeechType.BottomInGameMessage),
        };

    private bool _atTable;

    /// <summary>Follows the script's changes of scene, by the names of its actions.</summary>
    public void Saw(string action)
    {
        if (action.StartsWith("ShowBlur") || (action.StartsWith("Show") && action.EndsWith("Background")))
        {
            _atTable = false;
        }
        else if (action.StartsWith("HideBlur") || action.StartsWith(nameof(LessonActionType.StartGame)))
        {
            _atTable = true;
        }
    }

    /// <summary>The speaker that a key names: a short name, or any <see cref="LessonSpeechType"/>.</summary>
    public LessonSpeechType? Speaker(string key) =>
        Names.TryGetValue(key, out var layouts) ? (_atTable ? layouts.AtTable : layouts.InStory)
        : Enum.IsDefined(typeof(LessonSpeechType), key) ? Enum.Parse<LessonSpeechType>(key)
        : null;

    /// <summary>Fills in a speech and the way in which it ends; the caller binds the remaining keys.</summary>
    public void Read(ScriptMap map, ScriptNode line, LessonStepSpeech speech, LessonStepScreen screen)
    {
        speech.SpeechType = Speaker(map.FirstKey) ?? throw map.Node.Error($"unknown speaker '{map.FirstKey}'");
        speech.Message = line.As(LessonNotation.Markup);
        var until = map.Take("until");
        (screen.HasFullScreenButton, speech.HideOnCardSelection, speech.HideOnBidSelection, speech.HideOnBid) = until?.Text switch
        {
            null => (true, false, false, false),
            "card" => (false, true, false, false),
            "selection" => (false, false, true, false),
            "call" => (false, false, false, true),
            _ => throw until.Error("a speech lasts until 'card', 'selection' or 'call'"),
        };
    }
}
