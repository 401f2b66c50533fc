/*
 * Lays all tiers side by side on a strip that slides behind a clipped window. The arrows and the
 * end of a drag both go through GoTo, which keeps Index in range and glides the strip to it. While
 * a drag lasts the strip follows the pointer and Index stays put. Update fits the window to the
 * width on each frame.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The tiers as a strip of cards, turned one at a time by its arrows or by dragging.</summary>
public sealed class RatingBarSlider : Node
{
    private const float Distance = 400;
    private const float ArrowRoom = 130;
    private const float TurnSeconds = 0.2f;

    private readonly Node _slider = new();
    private readonly Node _window;

    public RatingBarSlider(RatingTier own)
    {
        (Height, Touchable) = (430, true);
        _window = Add(new Node { _slider }.Fill(new Insets(ArrowRoom, 0)));
        _window.ClipRadius = Surfaces.SmallRadius;
        // Cards are placed by the tier's number but counted by GoTo as children, so the enum has
        // to run from 0 without gaps.
        _slider.AddRange(Enum.GetValues<RatingTier>().Select(tier => Card(tier, tier == own)));
        Add(new IconButton("back", () => GoTo(Index - 1), ButtonStyle.Secondary).Named("lower tier").Pin(Anchor.Left));
        Add(new IconButton("forward", () => GoTo(Index + 1), ButtonStyle.Secondary).Named("higher tier").Pin(Anchor.Right));
        (Index, _slider.X) = ((int)own, -(int)own * Distance);
    }

    public int Index { get; private set; }

    // Whole cards only, one or three, so that no neighbour is cut in two at the window's edge.
    protected override void Update()
    {
        // Three cards need 1200 units between the arrows, so a total width of at least 1460.
        var cards = Size.X - (2 * ArrowRoom) >= 3 * Distance ? 3 : 1;
        // A card is Gap.Small narrower than its step, so the window leaves out the gap after the
        // last card.
        var side = Math.Max(ArrowRoom, (Size.X - (cards * Distance) + Gap.Small) / 2);
        // Sets the margin only when it differs, not on each frame.
        if (_window.Margin.Left != side)
        {
            _window.Margin = new Insets(side, 0);
        }
    }

    protected override bool OnDragStart(PointerEvent pointer) => true;

    protected override void OnDrag(PointerEvent pointer) => _slider.X += pointer.Delta.X;

    /// <summary>
    /// Turns one card however long the drag was: forward if it ended left of where it began,
    /// otherwise back.
    /// </summary>
    protected override void OnDragEnd(PointerEvent pointer) => GoTo(Index + (pointer.Position.X < pointer.PressPosition.X ? 1 : -1));

    private static Box Card(RatingTier tier, bool isOwn) => new Box(isOwn ? Surfaces.Chosen : Surfaces.Well, Gap.Small)
    {
        new Column(Gap.Tiny)
        {
            new RatingTierItem(tier, 1, 240).Aligned(Align.Center),
            new Body(Helpers.GetTierName(tier)).Bold().OneLine(),
            new Caption(isOwn ? "Your tier" : $"Tier {(int)tier + 1}"),
        },
    }.With(card => (card.Width, card.X) = (Distance - Gap.Small, (int)tier * Distance));

    private void GoTo(int index)
    {
        // At either end the index stays as it is, and the strip slides back into place.
        Index = Math.Clamp(index, 0, _slider.Children.Count - 1);
        // An earlier turn still under way would pull the strip towards its old target.
        _slider.KillTweens();
        _slider.MoveXTo(-Index * Distance, TurnSeconds);
    }
}
