/*
 * Stages the club scene of the opening story. The three figures share _container, so ZoomOut
 * shrinks and lowers them as one group, while the two speech bubbles lie outside it and are moved
 * on their own. FTUEStory drives the order: a ShowVezuvoRevMessage for each line, ZoomOut on the
 * way, then ShowOtherBots and ShowDavuZaruMessage. Positions across the screen derive from
 * RivalDistance, both in the tweens and after a resize.
 */
namespace NimbleBridge.Menus;

/// <summary>Inside the club: the mascot, the player's answer, and the two rivals who burst in.</summary>
internal sealed class FTUEBotsScreen : FTUEBaseScreen
{
    private const float SpeechHeight = 410;
    private const float ZoomedSpeechHeight = 140;

    private readonly Node _container = new();
    private readonly FTUESpriteSheetAnimation _vezuvoRev = new() { Sprite = Mascot(Expression.Blink), Height = 1060, Y = -160 };
    private readonly Picture _davuZaru = new(CastArt.Figure(Robot.Davuzaru, Expression.Excited)) { Active = false };
    private readonly Picture _ziraVuv = new(CastArt.Figure(Robot.Ziravuv, Expression.Happy)) { Active = false };
    private readonly LessonDialog _vezuvoRevMessage = new(tail: Side.Bottom);
    private readonly LessonDialog _davuZaruMessage = new(FTUETexts.DavuzaruSpeech, Side.Bottom) { TailAt = 0.15f };

    public FTUEBotsScreen()
    {
        _container.AddRange([_davuZaru, _ziraVuv, _vezuvoRev]);
        foreach (var rival in (Picture[])[_davuZaru, _ziraVuv])
        {
            rival.Responsive((it, screen) => (it.Height, it.Y) = screen.IsPortrait ? (780, -270) : (1120, -100));
        }

        Add(new Picture("places/club") { Fit = PictureFit.Cover, Focus = Anchor.Bottom, Tint = Color.White.Darker(0.25f) }.Fill());
        // Davuzaru's bubble gets its zoomed-out height from the start, because it appears after
        // ZoomOut has made room for it.
        AddRange([_container, Over(_vezuvoRevMessage, SpeechHeight), Over(_davuZaruMessage, ZoomedSpeechHeight + Gap.Large)]);
    }

    /// <summary>
    /// A screen 1000 wide gives 410 and one 1920 wide gives 787; the cap of 900 takes over from
    /// about 2195.
    /// </summary>
    private float RivalDistance => Math.Min(900, World.Screen.Width * 0.41f);

    /// <summary>The mascot says a line; the sequence ends when all of it is out.</summary>
    public IEnumerator<Wait> ShowVezuvoRevMessage(string message, Expression face)
    {
        _vezuvoRev.Sprites = FTUESpriteSheetAnimation.Alternating(Mascot(face), Mascot(Expression.Talking));
        _vezuvoRev.PlayForever();
        _vezuvoRev.PunchScale(0.04f, 0.4f);
        _vezuvoRevMessage.RevealText(message);
        yield return Wait.While(() => _vezuvoRevMessage.IsTextAnimating);
        _vezuvoRev.Stop();
        // Ends on the line's own face, whichever of the two alternating sprites was showing at the
        // stop.
        _vezuvoRev.Sprite = Mascot(face);
    }

    public void ZoomOut(float seconds)
    {
        _container.MoveYTo(-200, seconds).Ease(Ease.InOutSine);
        _container.ScaleTo(0.75f, seconds).Ease(Ease.InOutSine);
        _vezuvoRevMessage.MoveYTo(ZoomedSpeechHeight, seconds).Ease(Ease.InOutSine);
    }

    public void ShowOtherBots(float seconds)
    {
        AudioManager.Instance.PlayZiravuvDavuzaruAppearSound();
        (_vezuvoRevMessage.Active, _vezuvoRev.Sprite) = (false, Mascot(Expression.Worried));
        foreach (var (rival, side) in new[] { (_davuZaru, -1), (_ziraVuv, 1) })
        {
            rival.Active = true;
            // Davuzaru's side is -1, so on a screen 1000 wide he runs from -1600 to -410, and
            // Ziravuv mirrors him. The width is read at each step, so a resize on the way is
            // followed.
            rival.Animate(seconds, t => rival.X = side * float.Lerp(World.Screen.Width + 600, RivalDistance, t)).Ease(Ease.OutBack);
        }

        // The shake is timed to the landing, when the entrance of the same length ends.
        this.After(seconds, () => _container.Shake(24, 0.3f));
    }

    public Tween ShowDavuZaruMessage(float seconds)
    {
        AudioManager.Instance.PlayZiravuvDavuzaruSpeakingSound();
        _davuZaruMessage.Active = true;
        return this.Animate(seconds, t => _davuZaruMessage.X = float.Lerp(-World.Screen.Width - 600, MessagePlace(), t))
            .Ease(Ease.OutCubic);
    }

    /// <summary>
    /// Puts everything at its final place, shown or not. MessagePlace gives 0 at a width of 1000,
    /// since 330 - 307.5 is above zero, and about -260 at 1920.
    /// </summary>
    protected override void OnScreenResized() =>
        (_davuZaru.X, _ziraVuv.X, _davuZaruMessage.X) = (-RivalDistance, RivalDistance, MessagePlace());

    private static Sprite Mascot(Expression expression) => CastArt.Figure(Robot.VezuvoRev, expression);

    /// <summary>
    /// With the pivot at the bottom, the height marks the bubble's lower edge, so longer text grows
    /// upwards and away from the speaker.
    /// </summary>
    private static Node Over(Node bubble, float height) =>
        bubble.CenterOn(Anchor.Center, y: height).With(it => it.Pivot = Anchor.Bottom).Hidden();

    /// <summary>Where the bubble's tail is over Davuzaru.</summary>
    private float MessagePlace() => Math.Min(0, 330 - (RivalDistance * 0.75f));
}
