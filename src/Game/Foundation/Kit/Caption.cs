namespace NimbleBridge.Foundation;

/// <summary>A small, quieter note beside something else.</summary>
public class Caption : Label
{
    public Caption(string text = "") : base(text, TextSize.Caption, FontWeight.SemiBold) => MinFontSize = TextSize.Caption * 0.9f;
}
