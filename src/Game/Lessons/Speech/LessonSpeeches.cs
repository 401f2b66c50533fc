namespace NimbleBridge.Lessons;

/// <summary>Makes the lessons' speeches, one at a time.</summary>
/// <param name="named">Where lie the cards that a text names, for a speech that is not told what it talks about.</param>
public sealed class LessonSpeeches(LessonObjectsView view, LessonAuction auction, Func<string, Func<Rect?>?> named)
{
    private readonly Dictionary<LessonSpeechType, LessonSpeechObject> _speechObjects = [];
    private LessonSpeechObject? _untilCard;

    public bool IsWaitingForCard => _untilCard is not null;

    /// <summary>
    /// Ends with the speech: on a tap, on the player's call, or, if it is to stay until a card is played, once its text is out.
    /// </summary>
    /// <param name="keepOpen">Leaves the character on screen afterwards, without its bubble.</param>
    /// <param name="about">Where on the canvas lies what the speech talks about, for the bubble to point at and keep clear of.</param>
    public IEnumerator<Wait> Say(LessonStepSpeech speech, bool keepOpen = false, Func<Rect?>? about = null)
    {
        HideDialogOnCardSelection();
        var speaker = SpeakerFor(speech.SpeechType);
        var (callsBefore, selectionsBefore) = (auction.PlayersCalls, auction.PlayersSelections);
        speaker.Show(speech, about ?? named(speech.Message));
        if (speech.SpeechCharacterAppearAnimationType is { } entrance)
        {
            yield return Wait.For(speaker.Slide(entrance, speech.SpeechCharacterAppearAnimationTime));
        }

        speaker.Say(LessonMacros.Fill(speech.Message));

        if (speech.HideOnCardSelection)
        {
            _untilCard = speaker;
            yield return Wait.For(view.WaitForTap(speaker.Dialog, orUntil: () => !speaker.Dialog.IsTextAnimating));
            yield break;
        }
        yield return Wait.For(view.WaitForTap(speaker.Dialog, orUntil: () =>
            ((speech.HideOnBid || speech.HideOnBidSelection) && auction.PlayersCalls > callsBefore)
            || (speech.HideOnBidSelection && auction.PlayersSelections > selectionsBefore)));
        yield return Wait.For(Close(speaker, speech, keepOpen));
    }

    /// <summary>Takes away the speech that was waiting for the player's card.</summary>
    public void HideDialogOnCardSelection()
    {
        _untilCard?.Hide();
        _untilCard = null;
    }

    public void HideAll()
    {
        _untilCard = null;
        foreach (var speaker in _speechObjects.Values)
        {
            speaker.Hide();
        }
    }

    private IEnumerator<Wait> Close(LessonSpeechObject speaker, LessonStepSpeech speech, bool keepOpen)
    {
        if (speech.WaitTimeBeforeHideSpeech > 0)
        {
            view.SetTapToContinueActive(false);
            yield return Wait.Seconds(speech.WaitTimeBeforeHideSpeech);
        }
        speaker.Dialog.Hide();
        if (speech.SpeechCharacterDisappearAnimationType is { } exit)
        {
            yield return Wait.For(speaker.Slide(exit, speech.SpeechCharacterDisappearAnimationTime));
        }

        if (!keepOpen)
        {
            speaker.Hide();
        }
    }

    private LessonSpeechObject SpeakerFor(LessonSpeechType type) => _speechObjects.TryGetValue(type, out var speaker)
        ? speaker
        : _speechObjects[type] = view.SpeechContainer.Add(new LessonSpeechObject(type));
}
