namespace NimbleBridge.Lessons;

/// <summary>"Tap to continue". It hangs from the bubble that is speaking, and otherwise lies at the foot of the screen.</summary>
public sealed class TapCaption : Box
{
    public const string DefaultText = "Tap to continue";

    /// <summary>How far the caption reaches below a bubble.</summary>
    public const float Overhang = 46;

    private const float AboveCards = 610;
    private const float AtFoot = 240;

    private readonly Label _label = new(DefaultText, TextSize.Caption, FontWeight.Bold) { Wraps = false };

    public TapCaption() : base(Surfaces.Pill(Theme.Amber) with { Shadow = 10 }, new Insets(Gap.Medium, 2))
    {
        (Ink, PassesPointer) = (Theme.Ink, true);
        this.CenterOn(Anchor.BottomLeft).Add(_label);
    }

    public string Text { get => _label.Text; set => _label.Text = value == "" ? DefaultText : value; }

    public bool IsAboveCards { get; set; }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var dialog = Parent!.Descendants().OfType<LessonDialog>().LastOrDefault(each => each.IsLive);
        Alpha = dialog is { IsTextAnimating: true } ? 0 : 1;
        Position = dialog is null
            ? new Vector2(World.Screen.Width / 2, IsAboveCards ? AboveCards : AtFoot)
            : dialog.CanvasRect.At(Anchor.BottomRight) + new Vector2(-Size.X / 2 - Gap.Medium, Size.Y / 2 - Overhang);
    }
}
