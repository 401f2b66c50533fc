namespace NimbleBridge.Foundation;

/// <summary>The head of a popup, card or section.</summary>
public class Heading(string text = "") : Label(text, TextSize.Heading, FontWeight.ExtraBold);
