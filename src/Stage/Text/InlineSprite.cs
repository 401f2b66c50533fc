namespace NimbleBridge.Stage;

/// <summary>A picture in a line of text, centred on the capitals.</summary>
/// <param name="Sprite">The art.</param>
/// <param name="Text">What it reads as in plain text.</param>
/// <param name="Height">Its height as a fraction of the font size.</param>
/// <param name="Tint">Its tint, given the colour of the text around it; null leaves the art as it is.</param>
public sealed record InlineSprite(Sprite Sprite, string Text, float Height = 1, Func<Color, Color>? Tint = null);
