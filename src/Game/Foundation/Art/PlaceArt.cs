using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>Backdrops made from the pictures of places.</summary>
public static class PlaceArt
{
    private const int Side = 384;

    /// <summary>The place out of focus and a little darker, to stand behind cards and text.</summary>
    public static Sprite Blurred(string path)
    {
        var place = Sprite.Load(path);
        return Sprite.Painted($"blurred/{path}", place.Size, canvas =>
        {
            // Blurring a small copy costs a fraction of blurring the screen, and looks the same.
            using var sharp = place.Rasterize(Side, Side);
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
            using var blur = SKImageFilter.CreateBlur(2.6f, 2.6f, SKShaderTileMode.Clamp, null, SKRect.Create(Side, Side));
            using var paint = new SKPaint { ImageFilter = blur };
            surface.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
            surface.Canvas.DrawColor(Color.Hex("#12203A55"), SKBlendMode.SrcOver);
            using var soft = surface.Snapshot();
            canvas.DrawImage(soft, place.Bounds(), new SKSamplingOptions(SKFilterMode.Linear));
        });
    }
}
