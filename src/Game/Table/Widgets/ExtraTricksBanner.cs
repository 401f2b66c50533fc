/*
 * Runs its whole showing from OnEnable: it grows, waits, shrinks and deactivates itself, which
 * leads to OnDisable and the end of its tweens.
 */
namespace NimbleBridge.Table;

/// <summary>Pops up for a moment, with a turning shine, each time it is made active; then it hides itself.</summary>
public sealed class ExtraTricksBanner : Node
{
    private const float ScaleTime = 0.2f;
    private const float ShineRotationTime = 3;
    private const float VisibleTime = 1.75f;

    private readonly Picture _shine = new Picture("effects/rays") { Tint = Theme.Amber }.Sized(900);

    public ExtraTricksBanner()
    {
        (Active, Scale, PassesPointer) = (false, 0, true);
        Add(_shine);
        Add(new Box(Surfaces.Key(Theme.Amber), new Insets(Gap.Huge, Gap.Medium)) { new Title("Extra Trick!").OneLine().Inked(Theme.Ink) });
    }

    protected override void OnEnable() => this.Run(Appear());

    /// <summary>
    /// The shine loops forever, so it must be stopped here.
    /// </summary>
    protected override void OnDisable()
    {
        this.KillTweens();
        _shine.KillTweens();
    }

    private IEnumerator<Wait> Appear()
    {
        _shine.Rotation = 0;
        this.ScaleTo(1, ScaleTime).OnComplete(() => _shine.RotateBy(-360, ShineRotationTime).Ease(Ease.Linear).Loops(Tween.Forever));
        // Counted from the start of the growth: 1.75 seconds here and 0.2 to shrink make 1.95 in
        // all.
        yield return Wait.Seconds(VisibleTime);
        yield return Wait.For(this.ScaleTo(0, ScaleTime));
        Active = false;
    }
}
