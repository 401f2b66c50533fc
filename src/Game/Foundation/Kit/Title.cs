namespace NimbleBridge.Foundation;

/// <summary>The name of a screen, or a large announcement.</summary>
public class Title(string text = "") : Label(text, TextSize.Title, FontWeight.ExtraBold);
