/*
 * Sets a label at body size, with caption size as its minimum.
 */
namespace NimbleBridge.Foundation;

/// <summary>Running text.</summary>
public class Body : Label
{
    public Body(string text = "") : base(text, TextSize.Body) => MinFontSize = TextSize.Caption;
}
