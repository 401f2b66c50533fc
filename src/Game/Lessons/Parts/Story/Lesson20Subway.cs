/*
 * Plays a timed scene without dialog: black screen, subway sound, a train that slides past, then
 * the Red Club. The fades and moves aren't yielded; the waits between them alone set the timing.
 */
namespace NimbleBridge.Lessons;

/// <summary>The ride to the Red Club, in the dark.</summary>
public sealed class Lesson20Subway : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        var view = Scene.View;
        var train = new Picture("story/subway") { Width = 1000, X = -120 };
        var ride = Add(new Column(Gap.Huge) { train, new Heading("Next stop: the Red Club").Inked(Theme.Paper) }.With(it => it.Alpha = 0));
        view.BlackBackground.Active = true;
        view.ClubInteriorBlurred.Hide();
        yield return Wait.Seconds(0.3f);

        view.Audio.Play(new LessonStepPlayAudio { Audio = Sounds.Subway.Name });
        yield return Wait.Seconds(1.2f);
        ride.FadeTo(1, 0.5f);
        // The slide ends together with the fade-out: 1.3 + 0.6 + 0.5 = 2.4 seconds.
        train.MoveXTo(120, 2.4f).Ease(Ease.Linear);
        yield return Wait.Seconds(1.3f);
        view.Audio.FadeOut(1);
        // Fully shown after 1.5 seconds, before the black goes at 2.2.
        this.After(1, () => view.RedClubBlurred.Show(0.5f));
        yield return Wait.Seconds(0.6f);
        ride.FadeTo(0, 0.5f);
        yield return Wait.Seconds(1.6f);
        view.BlackBackground.Active = false;
    }
}
