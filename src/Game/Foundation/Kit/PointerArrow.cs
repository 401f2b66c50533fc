namespace NimbleBridge.Foundation;

/// <summary>A bobbing arrow that shows the player where to look.</summary>
public class PointerArrow : Node
{
    private const float Length = 130;
    private const float Bob = 26;

    private static readonly Dictionary<Side, (Vector2 Anchor, float Degrees)> Places = new()
    {
        [Side.Left] = (Anchor.Left, 0),
        [Side.Top] = (Anchor.Top, -90),
        [Side.Right] = (Anchor.Right, 180),
        [Side.Bottom] = (Anchor.Bottom, 90),
    };

    private readonly Node _arrow =
        new Node { new Icon("arrow", Length + 22).Inked(Theme.Night), new Icon("arrow", Length).Inked(Theme.Amber) };

    /// <summary>An arrow that points to the right, until it is turned.</summary>
    public PointerArrow()
    {
        this.Sized(Length).PassesPointer = true;
        Add(_arrow);
    }

    /// <summary>An arrow that stands on one side of its parent and points at it.</summary>
    public PointerArrow(Side side) : this() => StandOn(side);

    public void StandOn(Side side)
    {
        var (anchor, degrees) = Places[side];
        var away = (anchor - Anchor.Center) * (Length + Gap.Small);
        this.CenterOn(anchor, away.X, away.Y).Rotation = degrees;
    }

    protected override void Update() => _arrow.X = -Bob * MathF.Abs(MathF.Sin((float)(World.Time.UnscaledNow % 100) * MathF.PI * 1.3f));
}
