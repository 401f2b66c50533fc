namespace NimbleBridge.Stage;

/// <summary>The canvas, 1920 units high and at least 1080 wide, and how it lies on the window's pixels.</summary>
public sealed class Screen
{
    public const float Height = 1920;
    public const float MinWidth = 1080;

    internal Screen(int pixelWidth, int pixelHeight) => Resize(pixelWidth, pixelHeight);

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    public float PixelsPerUnit { get; private set; }

    public float Width => PixelWidth / PixelsPerUnit;

    public Vector2 Size => new(Width, Height);

    public Rect Rect => new(Vector2.Zero, Size);

    public bool IsPortrait => PixelHeight > PixelWidth;

    public bool IsLandscape => !IsPortrait;

    /// <summary>The empty band above and below the canvas in a window narrower than 9:16.</summary>
    internal float Band => (PixelHeight - (Height * PixelsPerUnit)) / 2;

    /// <summary>A canvas point in window pixels, counted from the top left.</summary>
    public Vector2 ToWindow(Vector2 canvas) => new(canvas.X * PixelsPerUnit, Band + ((Height - canvas.Y) * PixelsPerUnit));

    public Vector2 FromWindow(Vector2 pixel) => new(pixel.X / PixelsPerUnit, Height - ((pixel.Y - Band) / PixelsPerUnit));

    internal bool Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth < 1 || pixelHeight < 1 || (pixelWidth, pixelHeight) == (PixelWidth, PixelHeight))
        {
            return false;
        }

        (PixelWidth, PixelHeight) = (pixelWidth, pixelHeight);
        PixelsPerUnit = Math.Min(pixelHeight / Height, pixelWidth / MinWidth);
        return true;
    }
}
