namespace NimbleBridge.Lessons;

/// <summary>A picture over the dimmed table, which can be tapped away once it has had its moment.</summary>
public abstract class LessonStepWaitAndTapToContinue(float waitTime) : LessonStep
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        var poster = scene.View.PartsContainer.Add(
            new Column(Gap.Medium) { Background = Surfaces.Night, Ink = Theme.Paper, Width = 1020, Scale = 0.6f });
        poster.Padded(Gap.Large).AddRange(Contents());
        poster.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
        scene.View.Dimmer.Active = true;
        yield return Wait.Seconds(waitTime);
        scene.View.SetTapToContinueActive(true);
        yield return Wait.For(scene.View.WaitForTap());
        poster.Destroy();
    }

    /// <summary>The poster's rows; also the moment to start its sound.</summary>
    protected abstract Node[] Contents();
}
