/*
 * Subclasses supply the line and the flash length; the script speaks the line over a camera
 * picture, then plays the shutter sound and fades a white box that fills the part.
 */
namespace NimbleBridge.Lessons;

/// <summary>Ziravuv says a line and takes a photograph.</summary>
public abstract class CameraFlashPart(string line, float flashSeconds) : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        var ziravuv = Add(new StoryBubble([Robot.Ziravuv], Side.Right));
        ziravuv.Add(new Picture("story/camera") { Width = 340, Rotation = 6 }.Pin(Anchor.Bottom, -150, 250));
        yield return Say(line, ziravuv);

        (ziravuv.Active, ziravuv.Dialog.Active) = (true, false);
        Scene.View.Audio.Play(new LessonStepPlayAudio { Audio = Sounds.CameraShutter.Name });
        // The part ends only when the white has fully faded.
        yield return Wait.For(Add(new Box(Color.White).Fill()).FadeTo(0, flashSeconds).Ease(Ease.InQuad));
    }
}
