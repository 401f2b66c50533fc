namespace NimbleBridge.Foundation;

/// <summary>A popup's panel in the middle of the screen, with a title and a close button. Its children go in a column.</summary>
public class PopupFrame : ScaleToFit
{
    public const float Narrow = 1240;
    public const float Wide = 1800;
    public const float Widest = 2600;

    private const float CloseSize = 104;

    private readonly Heading _title = new();
    private readonly IconButton _close;
    private readonly Column _body = new(Gap.Medium) { Flex = 1 };

    /// <param name="title">The heading; empty for none.</param>
    /// <param name="onClose">What the close button does; null for none.</param>
    /// <param name="width">The width that the panel has where the screen allows it.</param>
    public PopupFrame(string title = "", Action? onClose = null, float width = Narrow)
    {
        _close = new IconButton("close", null, ButtonStyle.Secondary, CloseSize).Pin(Anchor.TopRight, Gap.Tiny, Gap.Small);
        Panel = new Column(Gap.Medium) { new Stack { _title }.Padded(new Insets(Gap.Medium, 0)), _body, _close };
        Panel.Touchable = true;
        Panel.SetParent(this);
        (Title, OnClose, IsDark, PanelWidth) = (title, onClose, false, width);
        this.Fill(new Insets(Gap.Small + Gap.Tiny, Gap.Large)).Responsive((_, _) => FitPanel());
    }

    public Column Panel { get; }

    public string Title
    {
        get => _title.Text;
        set => (_title.Text, _title.Parent!.Active) = (value, value.Length > 0);
    }

    public Action? OnClose
    {
        get => _close.OnClicked;
        set => (_close.OnClicked, _close.Active) = (value, value is not null);
    }

    /// <summary>Night in place of paper, for popups that show off pictures.</summary>
    public bool IsDark
    {
        get;
        set
        {
            field = value;
            Panel.Background = (value ? Surfaces.Night : Surfaces.Paper) with { Radius = Surfaces.LargeRadius, Shadow = 40 };
            Panel.Ink = value ? Color.White : Theme.Ink;
        }
    }

    public float PanelWidth
    {
        get;
        set
        {
            field = value;
            FitPanel();
        }
    }

    /// <summary>Takes the screen's whole height, so that it keeps its size while tabs or lists change inside it.</summary>
    public bool IsTall
    {
        get;
        set
        {
            field = value;
            FitPanel();
        }
    }

    protected override Node ChildHost => _body;

    public void KeepClearOfBottom(float height)
    {
        Margin = Margin with { Bottom = height + Gap.Small };
        FitPanel();
    }

    private void FitPanel()
    {
        Panel.Sized(Math.Min(PanelWidth, World.Screen.Width - Margin.Size.X), IsTall ? Screen.Height - Margin.Size.Y : null);
        Panel.Padding = new Insets(World.Screen.IsPortrait ? Gap.Medium + Gap.Tiny : Gap.Large + Gap.Tiny, Gap.Large);
        _body.Flex = IsTall ? 1 : 0;
    }
}
