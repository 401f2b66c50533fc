namespace NimbleBridge.Menus;

/// <summary>Announces that practice has opened on the lesson map.</summary>
public sealed class PracticePopup(Action? onClose) : ModeInfoPopup(
    "Practice is open!",
    "menu/practice",
    "You know enough to play on your own. Tap <b>Practice</b> on the map for deals that use what you have learned so far.",
    onClose);
