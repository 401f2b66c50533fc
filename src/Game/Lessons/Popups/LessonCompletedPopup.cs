/*
 * Builds the medal and its title hidden, then reveals them after a short delay with a growing
 * animation, turning rays and a sound.
 */
namespace NimbleBridge.Lessons;

/// <summary>The medal for a finished lesson. Whoever opens it closes it.</summary>
public sealed class LessonCompletedPopup : BasePopup
{
    private const float Delay = 0.5f;

    public LessonCompletedPopup(int lessonNumber)
    {
        var rays = new Picture("effects/rays") { Tint = Theme.Amber.WithAlpha(0.55f) }.Sized(1000);
        var medal = new Box(Surfaces.Pill(Theme.Amber) with { Border = Theme.Paper, BorderWidth = 18, Shadow = 30 })
        {
            new Label($"{lessonNumber}", TextSize.Display * 1.4f, FontWeight.ExtraBold).Inked(Theme.Ink),
        }.Sized(400);
        // The rays are 1000 wide but sit in a node of 400, so the column spaces the title by the
        // medal's size.
        var container = Add(
            new Column(Gap.Huge) { new Node { rays, medal }.Sized(400), new Title("Lesson complete!").Inked(Theme.Paper) }.Hidden());
        // Activation, animation and sound share one callback, so the sound starts with the medal's
        // appearance.
        this.After(Delay, () =>
        {
            (container.Active, container.Scale) = (true, 0.2f);
            container.ScaleTo(1, 0.45f).Ease(Ease.OutBack);
            rays.RotateBy(60, 3).Ease(Ease.Linear);
            AudioManager.Instance.PlayModuleFlyingInSound();
        });
    }
}
