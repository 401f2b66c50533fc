namespace NimbleBridge.Foundation;

/// <summary>"Tap to continue": the amber pill that tells the player that a tap anywhere goes on. Taps pass through it.</summary>
public class TapPrompt : Box
{
    public const string DefaultText = "Tap to continue";

    private readonly Label _label = new(DefaultText, TextSize.Caption, FontWeight.Bold) { Wraps = false };

    public TapPrompt() : base(Surfaces.Pill(Theme.Amber) with { Shadow = 10 }, new Insets(Gap.Medium, 2))
    {
        (Ink, PassesPointer) = (Theme.Ink, true);
        Add(_label);
    }

    public string Text { get => _label.Text; set => _label.Text = value == "" ? DefaultText : value; }
}
