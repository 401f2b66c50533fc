namespace NimbleBridge.Menus;

/// <summary>The main menu's pages, from left to right.</summary>
public enum MainMenuButtonIndex
{
    JustPlay,
    Learn,
    Tournaments,
}
