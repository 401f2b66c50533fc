/*
 * Moves the mascot to the toolbar's contract info, then lifts both over the dimmed table while the
 * base speech waits for its tap. Both sorting orders are put back afterwards.
 */
namespace NimbleBridge.Lessons;

/// <summary>The teacher flies up to the toolbar, and points out its count of tricks.</summary>
internal sealed class Lesson1StepYouCanMonitor(string text)
    : LessonStepDialog(text, about: scene => LessonSubjects.Of(() => scene.View.Mascot.Picture))
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        var (toolbar, mascot) = (scene.Facade.GameToolbarController, scene.View.Mascot);
        yield return Wait.For(mascot.MoveTo(toolbar.ContractInfo, seconds: 0.5f));
        // Saved before the lift, or the last line would restore the lifted values.
        var orders = (toolbar.SortingOrder, mascot.SortingOrder);
        (toolbar.SortingOrder, mascot.SortingOrder, scene.View.Dimmer.Active) = (TableOrder.Lifted, TableOrder.Lifted + 1, true);
        yield return Wait.For(base.Invoke(scene));
        (toolbar.SortingOrder, mascot.SortingOrder) = orders;
    }
}
