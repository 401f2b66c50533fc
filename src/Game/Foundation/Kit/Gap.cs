namespace NimbleBridge.Foundation;

/// <summary>The distances between things, in canvas units.</summary>
public static class Gap
{
    public const float Tiny = 10;
    public const float Small = 20;
    public const float Medium = 36;
    public const float Large = 56;
    public const float Huge = 90;
}
