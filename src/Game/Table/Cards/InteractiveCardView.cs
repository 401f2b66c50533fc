namespace NimbleBridge.Table;

/// <summary>A card of North's or South's: the first tap selects it and the second plays it.</summary>
public sealed class InteractiveCardView(int index) : CardView(index)
{
    private const float SlideBand = 1.5f;
    private const float SelectedScale = 1.2f;
    private const float SwipePixels = 30;
    private const float HoverLift = 0.14f;

    // A refused card shakes its head.
    private const float RefusalNudge = 0.25f;
    private const float RefusalTime = 0.4f;

    private int _pointerUpCounter;
    private float _pointerDownY;

    public event Action<InteractiveCardView>? CardSelected;

    /// <summary>The card, and whether it was swiped rather than tapped.</summary>
    public event Action<Card, bool>? CardPlayed;

    public event Action? TriedToPlayWrongCard;

    public CardMode Mode { get; private set; }

    public override void Initialize(Card card, bool show)
    {
        base.Initialize(card, show);
        SetSelectable();
    }

    public void SetSelectable() => (Mode, _pointerUpCounter) = (CardMode.Selectable, 0);

    /// <summary>Selects the card as a first tap would.</summary>
    public void Select()
    {
        (Mode, _pointerUpCounter) = (CardMode.Playable, 1);
        RaiseSelected();
    }

    /// <summary>Takes the card to its place in the spread round a selection; without a rotation it keeps its own.</summary>
    public void MoveAndRotate(Vector2 position, float? rotation = null, bool isMain = false, bool setSelectable = true)
    {
        Mode = setSelectable ? CardMode.Selectable : Mode;
        _pointerUpCounter = isMain ? _pointerUpCounter : 0;

        // A layout move that was left to end would make the selected card selectable again.
        this.KillTweens();
        this.MoveTo(position, AnimTime);
        this.RotateTo(rotation ?? Rest.Rotation, AnimTime);
        this.ScaleTo(Rest.Scale * (isMain ? SelectedScale : 1), AnimTime);
    }

    public void RemoveCardSelectedEventSubscriptions() => CardSelected = null;

    public void RemoveCardPlayedEventSubscriptions() => CardPlayed = null;

    /// <summary>A swipe leads into the table from the lower half of the screen, and either way from the upper half.</summary>
    internal static bool IsSwipe(float pressY, float releaseY, int screenHeight) =>
        pressY > screenHeight / 2
            ? Math.Abs(releaseY - pressY) > SwipePixels : pressY < screenHeight / 2 && releaseY - pressY > SwipePixels;

    protected override void OnCameToRest() => SetSelectable();

    // The selected card also answers where it lay, so that two clicks on one spot play it; but only where no other card of the
    // hand lies, for a click on a neighbour that shows there, under the selected card's old place, means that neighbour.
    protected override bool HitTest(Vector2 local) =>
        base.HitTest(local) || (Mode == CardMode.Playable && base.HitTest(local + (Position - InitialPosition) / Scale)
            && !Siblings.Any(other => other.Covers(ToCanvas(local))));

    private IEnumerable<InteractiveCardView> Siblings =>
        Parent?.Children.OfType<InteractiveCardView>().Where(other => other != this && other.Active && other.Touchable) ?? [];

    /// <summary>Whether the card itself, where it now lies, takes a touch at the canvas point.</summary>
    private bool Covers(Vector2 canvas) => base.HitTest(FromCanvas(canvas));

    protected override void OnPointerDown(PointerEvent pointer)
    {
        _pointerDownY = pointer.ScreenPosition.Y;
        if (Mode == CardMode.Selectable && !HasPlayed)
        {
            RaiseSelected();
        }
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        Mode = CardMode.Playable;
        if (++_pointerUpCounter < 2)
        {
            return;
        }

        if (!IsValidToPlay)
        {
            Body.PunchPosition(new Vector2(RefusalNudge, 0), RefusalTime);
            TriedToPlayWrongCard?.Invoke();
        }
        else if (!HasPlayed)
        {
            HasPlayed = true;
            SetOutlineActive(false);
            CardPlayed?.Invoke(Card, IsSwipe(_pointerDownY, pointer.ScreenPosition.Y, World.Screen.PixelHeight));
        }
    }

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        if (!pointer.IsHeld)
        {
            Body.MoveYTo(IsValidToPlay ? HoverLift * -MathF.Sign(WorldPosition.Y) : 0, AnimTime / 2);
        }
        else if (pointer.Pressed is not null && Mode == CardMode.Selectable && !HasPlayed && IsSlidingOver(pointer))
        {
            pointer.Pressed = this;
            RaiseSelected();
        }
    }

    protected override void OnPointerExit(PointerEvent pointer) => Body.MoveYTo(0, AnimTime / 2);

    private bool IsSlidingOver(PointerEvent pointer) =>
        pointer.Pressed != this && MathF.Abs(FromCanvas(pointer.Position).Y) < SlideBand;

    private void RaiseSelected()
    {
        if (CardSelected is { } listeners)
        {
            listeners(this);
            AudioManager.Instance.PlayCardBeingSelectedSound();
        }
    }
}
