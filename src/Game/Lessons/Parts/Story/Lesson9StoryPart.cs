/*
 * Shows two framed group photographs in turn, each held for a tap before the teacher speaks about
 * it. Both are built by Photo when the part is created, and the script adds them, fades the part
 * in and later swaps them. Look supplies the wait for the tap.
 */
namespace NimbleBridge.Lessons;

/// <summary>The photographs of the teacher's old students.</summary>
public sealed class Lesson9StoryPart : LessonPartWithDialog
{
    private const float SwapSeconds = 0.5f;
    /// <summary>
    /// Where the second photograph waits. The first leaves to the negated value, so both travel
    /// 1500 in the same direction.
    /// </summary>
    private const float NextPhoto = -1500;

    private readonly Node _image1 = Photo("places/club", -3, Robot.Virazov, Robot.VezuvoRev, Robot.Rezavar);
    private readonly Node _image2 = Photo("places/street", 2, Robot.Zudod, Robot.VezuvoRev, Robot.Davaziz);

    protected override IEnumerator<Wait> Script()
    {
        (_image2.Y, _image2.Scale, Alpha, Bubble.Prefers) = (NextPhoto, 0.8f, 0, new Vector2(0.5f, 0.17f));
        // Added after the offset and the zero alpha are set, so neither photograph shows before
        // the fade.
        AddRange([_image1, _image2]);
        this.FadeTo(1, 0.3f);
        yield return Look();
        yield return Say("Oh, those? Just me with some of my past students.");

        // The four tweens run side by side and aren't yielded, so Look already waits for a tap
        // during the swap.
        _image1.MoveYTo(-NextPhoto, SwapSeconds).Ease(Ease.InOutCubic);
        _image1.ScaleTo(0.8f, SwapSeconds);
        _image2.MoveYTo(0, SwapSeconds).Ease(Ease.InOutCubic);
        _image2.ScaleTo(1, SwapSeconds);
        yield return Look();
        yield return Say(
            "I started teaching bridge a long time ago! As you can see, I even taught Zudod & Davaziz, if you can believe it.");
        yield return Say(
            "Like my other students, though, they went on to... bigger and better things. Haha, I guess I’m used to being left behind!");
    }

    private static Node Photo(string place, float tilt, params Robot[] robots)
    {
        var group = new Row(-50).Pin(Anchor.Bottom, y: -40);
        group.AddRange(robots.Select(robot =>
            new Picture(CastArt.Figure(robot, robot == Robot.VezuvoRev ? Expression.Excited : Expression.Happy)) { Height = 490 }));
        // Order matters: the place lies at the back, the figures before it, and the amber tint
        // over both.
        var print = new Node { new Picture(place) { Fit = PictureFit.Cover }.Fill(), group, new Box(Theme.Amber.WithAlpha(0.22f)).Fill() }
            .Sized(880, 680);
        print.ClipRadius = Gap.Tiny;
        var photo = new Box(Surfaces.Paper with { Radius = Gap.Tiny }, new Insets(Gap.Medium, Gap.Medium, Gap.Medium, Gap.Huge)) { print };
        return photo.CenterOn(Anchor.Center, y: 160).With(it => it.Rotation = tilt);
    }

    /// <summary>
    /// Turns the prompt on at once and returns the wait; the script must yield it to be held.
    /// </summary>
    private Wait Look()
    {
        Scene.View.SetTapToContinueActive(true);
        return Wait.For(Scene.View.WaitForTap());
    }
}
