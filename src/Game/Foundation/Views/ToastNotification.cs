namespace NimbleBridge.Foundation;

/// <summary>Announces an achievement: slides in from the top, clear of the trick counts, and out again by itself or when tapped.</summary>
public class ToastNotification : Tile
{
    private const float SlideSeconds = 0.35f;
    private const float ShownSeconds = 3.5f;
    private const float HiddenY = 500;
    private const float Widest = 1020;
    private const float Narrowest = 700;

    // What the table's toolbar needs right of its middle for the trick counts, and at its end for the menu button.
    private const float CountsRoom = 420;
    private const float ButtonRoom = 170;

    // Where the felt is free below North's hand.
    private const float BelowNorth = 460;

    private readonly Body _name = new Body().Bold().Left().Inked(Theme.Amber);
    private readonly Caption _description = new Caption().Left();
    private Action? _onAnimationsEnd;

    public ToastNotification() : base(null, Surfaces.Night with { Border = Theme.Amber, BorderWidth = 6 })
    {
        (Active, SortingOrder, Inset, Ink) = (false, Layers.Toasts, Gap.Medium, Color.White);
        Cells = Add(new Row(Gap.Medium) { new Picture("rewards/star").Sized(110), new Column { _name, _description }.Grow() });
        this.Pin(Anchor.Top);
    }

    public bool IsVisible => Active;

    protected Row Cells { get; }

    public void SetOnClickAction(Action? onClick) => OnClicked = onClick;

    public void Show(string name, string description, Action? onAnimationsEnd)
    {
        (_name.Text, _description.Text, _onAnimationsEnd) = (name, description, onAnimationsEnd);
        var roomInToolbar = World.Screen.Size.X / 2 - CountsRoom - ButtonRoom;
        var fitsToolbar = roomInToolbar >= Narrowest;
        Width = fitsToolbar ? MathF.Min(Widest, roomInToolbar) : Widest;
        X = fitsToolbar ? CountsRoom + roomInToolbar - Width.Value / 2 : 0;
        (Active, PassesPointer, Y) = (true, false, HiddenY);
        Slide(fitsToolbar ? -Gap.Small : -BelowNorth);
        this.After(Wait.Seconds(ShownSeconds), SlideOut);
    }

    public override void Click()
    {
        SlideOut();
        base.Click();
    }

    private void SlideOut()
    {
        PassesPointer = true;
        Slide(HiddenY).OnComplete(() =>
        {
            Active = false;
            _onAnimationsEnd?.Invoke();
        });
    }

    private Tween Slide(float y)
    {
        this.StopSequences();
        this.KillTweens();
        return this.MoveYTo(y, SlideSeconds);
    }
}
