namespace NimbleBridge.Menus;

/// <summary>Tells a beginner that Just Play and the tournaments are the whole game.</summary>
public sealed class FirstPlayInfoPopup(Action? afterClose) : ModeInfoPopup(
    "The real thing!",
    "menu/play",
    "Here you bid and play whole deals, so you may meet things that the lessons haven't covered yet.\n\n"
    + "Tap any bid to see what it means, and come back to <b>Learn</b> whenever you like.",
    afterClose);
