namespace NimbleBridge.Table;

/// <summary>One playing card on the table, in world units.</summary>
public class CardView : Node
{
    public const float CardWidth = 2.7f;
    public const float CardHeight = 3.8f;

    /// <summary>The time that every move within a hand takes.</summary>
    protected const float AnimTime = 0.2f;

    private static readonly Vector2 SurroundSize = new(3.3f, 4.4f);
    private static readonly Color WinnerGlow = Color.Hex("#0FC44B");

    private readonly Picture _glow;
    private readonly Picture _highlight;
    private readonly Picture _face;
    private readonly Picture _back;
    private Node? _hand;
    private CardPose _rest = new(Vector2.Zero, 0, 1, 0);
    private bool _takesTouches;
    private bool _isOrderLocked;
    private int? _missedSortingOrder;
    private int? _lastSortingOrder;

    public CardView(int index)
    {
        (Index, Size, SortingOrder) = (index, new Vector2(CardWidth, CardHeight), 0);
        Body = Add(new Node());
        Shadow = Body.Add(new Picture("cards/shadow") { Size = SurroundSize });
        _face = Body.Add(new Picture { Size = new Vector2(CardWidth, CardHeight) });
        _back = Body.Add(new Picture { Size = new Vector2(CardWidth, CardHeight) });
        _glow = Body.Add(new Picture("cards/ring") { Size = SurroundSize, Active = false });
        _highlight = Body.Add(new Picture { Size = SurroundSize, Active = false });
        Events.OnCardSortingOrderBlockStateChanged.Subscribe(this, SetOrderLocked);
    }

    /// <summary>The view's slot in its seat, 0 to 12.</summary>
    public int Index { get; }

    public Card Card { get; private set; } = new();

    /// <summary>The deck to show from the next <see cref="Initialize"/> on; null for the player's own.</summary>
    public string? FaceId { get; set; }

    public bool IsValidToPlay { get; set; }

    public bool IsFaceUp => _face.Active;

    /// <summary>Where the card rests in its hand.</summary>
    public Vector2 InitialPosition => _rest.Position;

    public Node Shadow { get; }

    protected CardPose Rest => _rest;

    /// <summary>All that is drawn; it can move without the area that takes touches.</summary>
    protected Node Body { get; }

    protected bool HasPlayed { get; set; }

    public virtual void Initialize(Card card, bool show)
    {
        (Card, HasPlayed, _hand) = (card, false, _hand ?? Parent);
        (_isOrderLocked, _missedSortingOrder) = (false, null);
        var player = PlayerRepository.Instance.CurrentPlayer;
        _face.Sprite = CardArt.Face(FaceId ?? player.SelectedCardFaceId, card.Suit, card.Value);
        _back.Sprite = CardArt.Back(player.SelectedCardBackId);
        (_highlight.Active, Shadow.Alpha) = (false, 1);
        ShowCard(show);
        SetActive(true);
    }

    /// <summary>Returns the card to the middle of its hand, as it was before it was played.</summary>
    public void Reset()
    {
        this.KillTweens();
        Body.KillTweens();
        if (_hand is not null && Parent != _hand)
        {
            SetParent(_hand);
        }

        (Z, Angles, Alpha) = (0, new Vector3(0, 0, Rotation), 1);
        (Body.Position, Shadow.Position, IsValidToPlay) = (Vector2.Zero, Vector2.Zero, false);
        SetScale(1);
        SetPosition(Vector2.Zero);
        SetActive(true);
        SetGlowActive(false);
    }

    public void SetActive(bool active) => Active = active;

    public void ShowCard(bool show) => (_face.Active, _back.Active) = (show, !show);

    public void SetPosition(Vector2 position)
    {
        _rest = _rest with { Position = position };
        this.MoveTo(position, AnimTime).OnComplete(OnCameToRest);
    }

    public void SetRotation(float angle)
    {
        _rest = _rest with { Rotation = angle };
        this.RotateTo(angle, AnimTime);
    }

    public void SetScale(float scale)
    {
        _rest = _rest with { Scale = scale };
        this.ScaleTo(scale, AnimTime);
    }

    /// <summary>Moves the card one unit towards the middle of the table, or back to where it rests.</summary>
    public void Highlight(bool highlight, bool isNorth) =>
        this.MoveTo(_rest.Position + new Vector2(0, highlight ? Rise(isNorth) : 0), AnimTime);

    /// <summary>How far a card that may be played stands raised in its row, towards the trick.</summary>
    public static float Rise(bool isNorth) => isNorth ? -1 : 1;

    /// <summary>Sets the drawing order. While orders are locked, one that isn't forced waits until the lock ends.</summary>
    public void SetRendererSortingOrder(int order, bool force = false)
    {
        if (_isOrderLocked && !force)
        {
            _missedSortingOrder = order;
        }
        else
        {
            (_lastSortingOrder, SortingOrder) = (SortingOrder, order);
        }
    }

    public void RaiseSortingOrder(int by, bool force = false) => SetRendererSortingOrder((SortingOrder ?? 0) + by, force);

    /// <summary>Undoes the last change of the drawing order, and only that one.</summary>
    public void ResetRendererSortingOrder()
    {
        if (_lastSortingOrder is { } order)
        {
            SetRendererSortingOrder(order);
            _lastSortingOrder = null;
        }
    }

    /// <summary>The green ring of a trick's winner.</summary>
    public void SetGlowActive(bool active) => (_glow.Tint, _glow.Active) = (WinnerGlow, active);

    /// <summary>The white ring of the selected card.</summary>
    public void SetOutlineActive(bool active) => (_glow.Tint, _glow.Active) = (Color.White, active);

    /// <summary>Marks the card with its suit's highlight, as a lesson's hint.</summary>
    public void ForceShowOutline() =>
        (_highlight.Sprite, _highlight.Active) = (Sprite.Load($"cards/highlight-{Card.Suit.ToString().ToLowerInvariant()}"), true);

    public void SetIntractable(bool intractable)
    {
        _takesTouches = intractable;
        Touchable = _takesTouches && !_face.Greyscale;
    }

    /// <summary>Greys the card out, which also keeps touches from it.</summary>
    public void Grayscale(bool value)
    {
        _face.Greyscale = value;
        _face.Tint = value ? Color.White.Darker(0.3f) : Color.White;
        SetIntractable(_takesTouches);
    }

    public void SetNotPlayed() => HasPlayed = false;

    /// <summary>Moves to a pose of the hand at the dealing's own pace.</summary>
    internal void DealTo(CardPose pose, float seconds)
    {
        _rest = pose;
        this.MoveTo(pose.Position, seconds);
        this.RotateTo(pose.Rotation, seconds);
        this.ScaleTo(pose.Scale, seconds);
        Shadow.FadeTo(1, seconds);
        SetRendererSortingOrder(pose.SortingOrder);
    }

    /// <summary>Follows a change of the hand's width, staying raised or selected if it is.</summary>
    internal void Stretch(float factor)
    {
        this.CompleteTweens();
        (X, _rest) = (X * factor, _rest with { Position = _rest.Position * new Vector2(factor, 1) });
    }

    internal void LeaveHandFor(Node playedCardPosition)
    {
        this.KillTweens();
        Body.KillTweens();
        Body.Position = Vector2.Zero;
        SetParent(playedCardPosition, keepWorldPose: true);
        ShowCard(true);
        SetOutlineActive(false);
        SetIntractable(false);
        _highlight.Active = false;
    }

    /// <summary>Runs when a move of the hand's layout has ended.</summary>
    protected virtual void OnCameToRest()
    {
    }

    private void SetOrderLocked(bool locked)
    {
        _isOrderLocked = locked;
        if (!locked && _missedSortingOrder is { } order)
        {
            _missedSortingOrder = null;
            SetRendererSortingOrder(order);
        }
    }
}
