/*
 * Shows a pack as two slices of one picture, a narrow top strip and a body, so that Tear can move
 * them apart. A tap or a long enough drag ends in the same click, which calls onTear. The owner is
 * expected to answer with Tear, which plays the animation, reports the burst midway and destroys
 * the node at the end.
 */
namespace NimbleBridge.Progression;

/// <summary>A pack that floats and waits to be torn open, by a tap or a swipe.</summary>
public sealed class SealedPack : Pressable
{
    /// <summary>
    /// The time after which the owner may go on. The animation itself runs to 1.0 seconds, since
    /// the body falls from 0.55 for 0.45 seconds.
    /// </summary>
    public const float TearSeconds = 0.7f;
    private const float SwipeSeconds = 0.1f;
    private const float StripShare = 0.13f;
    private static readonly Vector2 PackSize = new(660, 924);

    /// <summary>
    /// Carries the sway and the tear, while hovering scales the outer node, so the two never
    /// compete for one scale.
    /// </summary>
    private readonly Node _whole;
    private readonly Node _strip;
    private readonly Node _body;
    private readonly Particles _tail =
        new() { Sprite = Sprite.Load("effects/sparkle"), Colors = [Theme.Amber], ParticleSize = 70, Speed = 120 };
    private double _dragStart;

    public SealedPack(CardPack pack, Action onTear) : base(onTear)
    {
        (Size, Name) = (PackSize, "pack");
        _whole = Add(new Node().Fill());
        // The extra 0.004 makes the body overlap the strip by about 4 of the 924 units, so no gap
        // shows between them.
        _body = _whole.Add(Slice(pack, Anchor.Bottom, 1 - StripShare + 0.004f));
        _strip = _whole.Add(Slice(pack, Anchor.Top, StripShare));
        Add(_tail.CenterOn(Anchor.Center));
        (_whole.Scale, _whole.Rotation) = (0, -2);
        _whole.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
        _whole.RotateTo(2, 1.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    /// <summary>The pack trembles, its top flies off, and the rest drops away.</summary>
    public void Tear(Action onBurst)
    {
        // Also stops OnDrag from clicking again while the same swipe goes on.
        Interactable = false;
        // The sway loops forever and would otherwise keep turning the pack during the tear.
        _whole.KillTweens();
        _whole.Timeline()
            .Append(_whole.ScaleTo(new Vector2(1.08f, 0.9f), 0.3f))
            .Join(_whole.Shake(18, 0.3f))
            .AppendCallback(onBurst)
            .Append(_whole.ScaleTo(Vector2.One, 0.15f).Ease(Ease.OutBack))
            .Join(_strip.MoveTo(new Vector2(520, 520), 0.4f))
            .Join(_strip.RotateTo(-70, 0.4f))
            .Join(_strip.FadeTo(0, 0.4f).Ease(Ease.InQuad))
            .Insert(0.55f, _body.MoveYTo(-PackSize.Y, 0.45f).Ease(Ease.InBack))
            .Insert(0.7f, _body.FadeTo(0, 0.3f))
            .OnComplete(Destroy);
    }

    protected override void OnStateChanged() => Scale = State == ControlState.Hovered ? 1.03f : 1;

    protected override bool OnDragStart(PointerEvent pointer)
    {
        _dragStart = World.Time.Now;
        return true;
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        _tail.CanvasPosition = pointer.Position;
        _tail.Burst(2);
        // Only a drag longer than a tenth of a second counts as a swipe.
        if (Interactable && World.Time.Now - _dragStart > SwipeSeconds)
        {
            Click();
        }
    }

    /// <summary>
    /// Pins the full-size picture to one edge of a shorter node that clips it, so each slice shows
    /// its own part of the same image.
    /// </summary>
    private static Node Slice(CardPack pack, Vector2 edge, float share) =>
        new Node { new Picture(pack.Sprite) { Size = PackSize }.Pin(edge) }.Sized(PackSize.X, PackSize.Y * share)
            .Pin(edge).With(it => it.ClipRadius = 0);
}
