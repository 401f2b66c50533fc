namespace NimbleBridge.Foundation;

/// <summary>The bands of the one draw order. A scene's own nodes lie below <see cref="Popups"/>.</summary>
public static class Layers
{
    /// <summary>The start-up progress bar. The onboarding draws under it what its fade reveals, and over it what needn't wait.</summary>
    public const int LoadingView = 500;

    public const int Splash = 9_000;
    public const int Popups = 10_000;
    public const int Tutorial = 20_000;
    public const int Menus = 25_000;
    public const int Toasts = 30_000;
    public const int Loading = 40_000;
}
