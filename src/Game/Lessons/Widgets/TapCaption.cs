namespace NimbleBridge.Lessons;

/// <summary>"Tap to continue" in a lesson. It hangs from the bubble that is speaking, and otherwise lies at the foot of the screen.</summary>
public sealed class TapCaption : TapPrompt
{
    /// <summary>How far the caption reaches below a bubble.</summary>
    public const float Overhang = 46;

    private const float AboveCards = 610;
    private const float AtFoot = 240;

    public TapCaption() => this.CenterOn(Anchor.BottomLeft);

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
