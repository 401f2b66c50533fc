namespace NimbleBridge.Table;

/// <summary>How much of the table the camera sees.</summary>
/// <param name="FieldOfView">The camera's vertical angle, in degrees.</param>
/// <param name="Width">Half the visible width, in world units.</param>
/// <param name="Height">Half the visible height, in world units.</param>
public readonly record struct TableFrame(float FieldOfView, float Width, float Height)
{
    private const float ReferenceAspect = 16f / 9;
    private const float FocalLength = 0.6820684f;

    public bool IsLandscape => Width >= Height;

    /// <summary>Canvas units for each world unit.</summary>
    public float Unit => Screen.Height / 2 / Height;

    public static TableFrame For(Screen screen) => For(screen.PixelWidth, screen.PixelHeight);

    public static TableFrame For(int pixelWidth, int pixelHeight)
    {
        // A whole-number quotient: the view only widens once a screen is twice as high as it is wide.
        var aspect = MathF.Max(pixelHeight / pixelWidth, ReferenceAspect);
        var tangent = aspect * 0.5f / FocalLength;
        var height = WorldSpace.CameraDistance * tangent;
        var shape = MathF.Max((float)pixelWidth / pixelHeight, Screen.MinWidth / Screen.Height);
        return new TableFrame(float.RadiansToDegrees(2 * MathF.Atan(tangent)), height * shape, height);
    }
}
