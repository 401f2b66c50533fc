namespace NimbleBridge.Menus;

/// <summary>The draw order of the main menu, all of it under the popups but for <see cref="OverPopups"/>.</summary>
public static class MenuLayers
{
    /// <summary>The tournaments, which open over the pages and between the bars.</summary>
    public const int Hub = 100;
    public const int Bars = 200;
    public const int Waiting = 300;
    public const int OverPopups = Layers.Popups + 1_000;
}
