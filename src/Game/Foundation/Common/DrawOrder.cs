namespace NimbleBridge.Foundation;

/// <summary>The sorting orders of what is drawn over every scene. A scene's own stay below <see cref="Splash"/>.</summary>
public static class DrawOrder
{
    /// <summary>The onboarding draws under this what the fading bar reveals, and over it what needn't wait.</summary>
    public const int LoadingView = 500;

    public const int Splash = 9_000;
    public const int Popups = 10_000;
    public const int Tutorial = 20_000;
    public const int Toasts = 21_000;
    public const int Spinner = 22_000;
}
