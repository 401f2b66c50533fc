/*
 * Shows how far the stars have filled the current pack, and animates newly won ones. Show puts the
 * picture and the count in place at once and lets the bar slide; AnimateStars only plays the
 * flights and then calls back, so the caller has to call Show itself.
 */
namespace NimbleBridge.Progression;

/// <summary>The pack that the stars are filling, and the stars' flight to its bar.</summary>
public sealed class CardbackProgress : Box
{
    private const float FlightSeconds = 0.5f;
    private const float StarSpacingSeconds = 0.1f;

    private readonly Picture _cardPack = new();
    private readonly ProgressBar _bar = new(0, 72) { Color = Theme.Amber };
    private readonly Picture _starEnd = new Picture("rewards/star").Sized(Icon.Large);

    public CardbackProgress() : base(Surfaces.Well, new Insets(Gap.Medium, Gap.Small)) =>
        Add(new FeatureCard(_cardPack, "Stars for a card pack", new Row(Gap.Tiny) { _bar.Grow(), _starEnd }));

    public void Show(StarPack pack)
    {
        _cardPack.Sprite = CardPackRegistry.Get(pack.Type).Sprite;
        _bar.Text = $"{pack.StarsCollected}/{pack.StarsNeeded}";
        // Stops a fill that an earlier call left running, so that two don't pull at the bar.
        _bar.KillTweens();
        _bar.FillTo((float)pack.StarsCollected / pack.StarsNeeded, FlightSeconds);
    }

    /// <summary>Flies stars from a point of the canvas, and runs <paramref name="onFinish"/> when the last has landed.</summary>
    public void AnimateStars(int count, Vector2 start, Action onFinish)
    {
        for (var i = 0; i < count; i++)
        {
            this.After(i * StarSpacingSeconds, () => FlyStar(start));
        }

        // The last star leaves after count - 1 spacings and then flies its full time: 5 stars
        // finish after 0.4 + 0.5 = 0.9 seconds. With no stars the callback still runs, after 0.4.
        this.After(((count - 1) * StarSpacingSeconds) + FlightSeconds, onFinish);
    }

    private void FlyStar(Vector2 from)
    {
        var star = Add(new Picture("rewards/star") { SortingOrder = Layers.Toasts }.Sized(Icon.Large).CenterOn(Anchor.Center));
        var (start, end) = (star.PositionAt(from), star.PositionAt(_starEnd.CanvasRect.Center));
        // Scales each axis by itself, which bends the path: from (0, 0) to (400, 800) the star
        // passes (200, 200) and (100, 400).
        Vector2 PartWay(float x, float y) => start + ((end - start) * new Vector2(x, y));
        star.Position = start;
        star.MoveAlong([PartWay(0.5f, 0.25f), PartWay(0.25f, 0.5f), end], FlightSeconds).OnComplete(star.Destroy);
    }
}
