namespace NimbleBridge.Foundation;

/// <summary>A count or a short word on a red pill, usually on the corner of a button.</summary>
public class Badge : Box
{
    private readonly Label _count = new Label("", TextSize.Caption, FontWeight.ExtraBold).OneLine();

    public Badge(string text = "!")
        : base(Surfaces.Pill(Theme.DeepDanger) with { Border = Color.White, BorderWidth = 4 }, new Insets(18, 0))
    {
        (Ink, MinWidth, Height) = (Color.White, 66, 66);
        Add(_count);
        SetCount(text);
    }

    public void SetCount(string text) => _count.Text = text;

    /// <summary>Hangs the badge on its parent's top right corner.</summary>
    public Badge OnCorner() => this.CenterOn(Anchor.TopRight, -Gap.Tiny - 4, -Gap.Tiny - 4);
}
