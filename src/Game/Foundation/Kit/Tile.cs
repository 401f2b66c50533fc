namespace NimbleBridge.Foundation;

/// <summary>Any content that can be pressed, with the kit's hover, pressed and disabled looks. All the kit's buttons are tiles.</summary>
public class Tile : Pressable
{
    /// <summary>Raised before a tile's own action, for the click sound.</summary>
    public static readonly GlobalSignal AnyClicked = new();

    // The look moves this inner node, which leaves the tile's own position, scale and opacity free for animations.
    private readonly Stack _face = new();
    private Node? _veil;

    public Tile(Action? onClick = null, Surface? surface = null) : base(onClick)
    {
        _face.SetParent(this);
        Surface = surface;
    }

    /// <summary>The panel at rest; null for a tile that is only a picture.</summary>
    public Surface? Surface
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>The room between the panel's edge and the content.</summary>
    public Insets Inset { get => _face.Padding; set => _face.Padding = value; }

    /// <summary>For a tile whose action has a sound of its own.</summary>
    public bool IsSilent { get; set; }

    protected override Node ChildHost => _face;

    public override void Click()
    {
        if (!IsSilent)
        {
            AnyClicked.Raise();
        }

        base.Click();
    }

    protected override void OnStateChanged()
    {
        var (hovered, pressed, disabled) = (State == ControlState.Hovered, State == ControlState.Pressed, State == ControlState.Disabled);
        var sink = pressed ? (Surface?.Lip ?? 0) * 0.7f : 0;
        _face.Background = Surface is null ? null : Surface with
        {
            Fill = Shade(Surface.Fill),
            FillBottom = Surface.FillBottom is { } bottom ? Shade(bottom) : null,
            Lip = disabled ? 0 : Surface.Lip - sink,
            Shadow = disabled ? 0 : Surface.Shadow,
        };
        (_face.Y, _face.Greyscale) = (-sink, disabled);
        Mute(disabled);
        _face.Scale = Surface is not null ? 1 : hovered ? 1.04f : pressed ? 0.96f : 1;
    }

    // Fading a solid tile would let its layers show through one another, so it gets a veil instead.
    private void Mute(bool muted)
    {
        var veiled = muted && Surface is { Fill.A: 1 };
        _face.Alpha = muted && !veiled ? 0.5f : 1;
        if (veiled && _veil is null)
        {
            (_veil = new Node().Fill()).SetParent(this);
        }

        _veil?.Background = veiled ? new Surface(Theme.Slate.Darker(0.15f).WithAlpha(0.5f), Surface!.Radius) : null;
    }

    private Color Shade(Color color) => State switch
    {
        ControlState.Hovered when color.A < 0.5f => color.WithAlpha(color.A + 0.13f),
        ControlState.Pressed when color.A < 0.5f => color.WithAlpha(color.A + 0.26f),
        ControlState.Hovered => color.Lightness > 0.9f ? Color.Lerp(color, Theme.Amber, 0.16f) : color.Lighter(0.13f),
        ControlState.Pressed => color.Darker(0.1f),
        _ => color,
    };
}
