/*
 * Fades a full-size blurred picture in and out, and loads its sprite only at the first Show.
 */
namespace NimbleBridge.Lessons;

/// <summary>A blurred club behind the story, which covers the table while it shows.</summary>
public sealed class LessonBackdrop : Picture
{
    private readonly string _place;

    public LessonBackdrop(string place)
    {
        (_place, Fit) = (place, PictureFit.Cover);
        this.Fill().Hidden();
    }

    public void Show(float seconds = 0)
    {
        // Stops a running Hide, whose completion would otherwise deactivate the picture just
        // shown.
        this.KillTweens();
        (Sprite, Alpha, Active) = (Sprite ?? PlaceArt.Blurred(_place), seconds > 0 ? 0 : 1, true);
        this.FadeTo(1, seconds);
    }

    public void Hide(float seconds = 0.3f)
    {
        this.KillTweens();
        if (Active)
        {
            // Stays active until the fade ends, so it remains visible meanwhile.
            this.FadeTo(0, seconds).OnComplete(() => Active = false);
        }
    }
}
