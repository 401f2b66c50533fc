/*
 * Wraps the view of one speech type and stays hidden until shown. The calls have an order: Show
 * prepares the speaker with its bubble off, Slide may bring it in, Say gives the text and Hide
 * ends it. LessonSpeeches keeps one object per type, so Show must reset what the last speech left.
 */
namespace NimbleBridge.Lessons;

/// <summary>The speaker of one <see cref="LessonSpeechType"/>.</summary>
public sealed class LessonSpeechObject : Node
{
    private readonly SpeakerLayout _layout;
    private readonly ISpeechView _view;

    public LessonSpeechObject(LessonSpeechType type)
    {
        (Type, _layout) = (type, SpeakerLayout.Of(type));
        _view = _layout.Build();
        this.Fill().Hidden().Add(_view.Root);
    }

    public LessonSpeechType Type { get; }

    public LessonDialog Dialog => _view.Dialog;

    /// <summary>Shows the speaker, still without its bubble.</summary>
    /// <param name="about">What the speech talks about, for a bubble at the table to point at.</param>
    public void Show(LessonStepSpeech speech, Func<Rect?>? about = null)
    {
        // An unfinished slide would otherwise go on moving X after it is set to 0.
        this.KillTweens();
        (Active, X, _view.Root.Active, Dialog.Active) = (true, 0, true, false);
        // Happy stands for the layout's own face. Other face names must also exist in Expression,
        // or Enum.Parse throws.
        _view.Face = speech.FaceType == LessonCharacterFaceType.Happy ? _layout.Face : Enum.Parse<Expression>(speech.FaceType.ToString());
        if (_view is TableBubble bubble)
        {
            (bubble.AvoidsTrick, bubble.Footroom) = (speech.HideOnCardSelection, WaitsForTap(speech) ? TapCaption.Overhang : 0);
            bubble.Subject = about;
        }
        else if (speech.DialogType == LessonSpeechDialogType.Wide)
        {
            Dialog.SetWideSize();
        }
        else
        {
            Dialog.SetDefaultSize();
        }
    }

    public void Say(string text) => _view.Say(text);

    public void Hide() => Active = false;

    public Tween Slide(LessonCharacterAnimationType way, float seconds)
    {
        var isLeft = way is LessonCharacterAnimationType.MoveInFromLeft or LessonCharacterAnimationType.MoveOutToLeft;
        // On a screen 1000 wide, MoveInFromLeft goes from -1000 to 0, and MoveOutToLeft from 0 to
        // -1000.
        var offScreen = World.Screen.Width * (isLeft ? -1 : 1);
        var comesIn = way is LessonCharacterAnimationType.MoveInFromLeft or LessonCharacterAnimationType.MoveInFromRight;
        X = comesIn ? offScreen : 0;
        return this.MoveXTo(comesIn ? 0 : offScreen, seconds);
    }

    private static bool WaitsForTap(LessonStepSpeech speech) =>
        speech is { HideOnCardSelection: false, HideOnBid: false, HideOnBidSelection: false };
}
