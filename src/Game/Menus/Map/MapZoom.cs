/*
 * Plays the passage into the map: the figure blinks once, the view dives into its face while the
 * screen darkens, and then the blocker fades away and destroys itself. ZoomToMap runs as a
 * coroutine and sets the order. Its tween writes _depth, which DrawCloseUp turns into a scale at
 * each redraw.
 */
using SkiaSharp;

namespace NimbleBridge.Menus;

/// <summary>The way into the map: the view dives through the mascot's screen, behind which he keeps his modules.</summary>
internal sealed class MapZoom : Blocker
{
    private const float FigureScale = 1.9f;
    private const float DeepestScale = 26;

    private static readonly Vector2 FaceMiddle = new(200, 180);

    private readonly Node _club = new Node().Fill();
    private readonly FTUESpriteSheetAnimation _face = new() { Sprite = Figure(Expression.Excited) };
    private readonly Node _dark = new Node { Background = new Surface(Theme.Night), Alpha = 0 }.Fill();
    private float _depth;

    public MapZoom()
    {
        _face.Sprites = FTUESpriteSheetAnimation.Alternating(Figure(Expression.Blink), Figure(Expression.Static));
        _club.Add(new Picture(PlaceArt.Blurred("places/club")) { Fit = PictureFit.Cover }.Fill());
        _club.Add(_face.Sized(CastArt.FigureSize.X * FigureScale, CastArt.FigureSize.Y * FigureScale));
        // Brings FaceMiddle, not the figure's own centre, to the middle, where DrawCloseUp also
        // starts, so the swap between the two does not jump. For a figure 500 high the shift is
        // (250 - 180) * -1.9 = -133.
        _face.Y = ((CastArt.FigureSize.Y / 2) - FaceMiddle.Y) * -FigureScale;
        AddRange([_club, _dark]);
    }

    /// <summary>Dives in, and uncovers the map.</summary>
    public IEnumerator<Wait> ZoomToMap(float seconds)
    {
        _face.Play();
        yield return Wait.While(() => _face.IsPlaying);
        _face.Active = false;
        var close = _club.Add(new Sketch(DrawCloseUp).Fill());
        // The dark ends together with the dive: with 2 seconds it starts at 1.4 and is full at 2.
        _dark.FadeTo(1, seconds * 0.3f).Delay(seconds * 0.7f);
        yield return Wait.For(close.TweenValue(0, 1, seconds, depth => _depth = depth).Ease(Ease.InQuad).OnUpdate(close.Redraw));
        (_club.Active, PassesPointer) = (false, true);
        this.FadeTo(0, 0.35f).OnComplete(Destroy);
    }

    private static Sprite Figure(Expression expression) => CastArt.Figure(Robot.VezuvoRev, expression);

    // Drawn from the vectors: a cached picture of this size would be enormous.
    private void DrawCloseUp(DrawContext context)
    {
        context.Canvas.Save();
        context.Canvas.Translate(context.Size.X / 2, context.Size.Y / 2);
        // Equal steps of depth multiply the scale equally, so the dive keeps its pace: 1.9 at
        // depth 0, about 7 at 0.5 and 26 at 1.
        context.Canvas.Scale(FigureScale * MathF.Pow(DeepestScale / FigureScale, _depth));
        context.Canvas.Translate(-FaceMiddle.X, -FaceMiddle.Y);
        Figure(Expression.Static).Draw(context.Canvas, SKRect.Create(CastArt.FigureSize.X, CastArt.FigureSize.Y));
        context.Canvas.Restore();
    }
}
