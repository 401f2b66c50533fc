namespace NimbleBridge.Foundation;

/// <summary>The font sizes. <see cref="Caption"/> is the least that anyone should have to read: 16 pixels in the default window.</summary>
public static class TextSize
{
    public const float Caption = 40;
    public const float Body = 48;
    public const float Large = 56;
    public const float Heading = 66;
    public const float Title = 88;
    public const float Display = 130;

    /// <summary>The least size that a text may shrink to: 16 pixels on a screen of 1280×800, held the way this one is.</summary>
    public static float Least(Screen screen) =>
        16 / (screen.IsPortrait ? Math.Min(1280 / Screen.Height, 800 / Screen.MinWidth) : Math.Min(800 / Screen.Height, 1280 / Screen.MinWidth));
}
