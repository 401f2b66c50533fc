namespace NimbleBridge.Foundation;

/// <summary>The bands of the one draw order. A scene's own nodes lie below <see cref="Popups"/>.</summary>
public static class Layers
{
    public const int Popups = 10_000;
    public const int Tutorial = 20_000;
    public const int Menus = 25_000;
    public const int Toasts = 30_000;
    public const int Loading = 40_000;
}
