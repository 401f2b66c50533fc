/*
 * Checks the renderer by reading back pixels and by logging when Sketch nodes are drawn. Scenes
 * are laid out on a canvas of 1920 by 1920 whose middle is (960, 960) and whose y axis points up,
 * while images count y from the top, so the helpers flip it. Several tests depend on the number of
 * frames rendered, because what lies under a dimmer is kept as a picture from the second frame on.
 * Pixels reads the host's snapshot, and Drawn renders one more frame to a given surface.
 */
using SkiaSharp;

namespace NimbleBridge.Stage.Tests;

/// <summary>What the renderer draws, in which order, and when.</summary>
public class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Blue fills the square of 2 by 2, then the clip limits red to the row at the top, so an
    /// upside-down picture would show.
    /// </summary>
    private static readonly Sprite RedOverBlue = Sprite.Painted("red over blue", new Vector2(2), canvas =>
    {
        canvas.Clear(SKColors.Blue);
        canvas.ClipRect(SKRect.Create(2, 1));
        canvas.Clear(SKColors.Red);
    });

    [Fact]
    public void PicturesStandUprightAndInheritMasksOpacityAndGrey()
    {
        var picture = new Picture(RedOverBlue).Sized(400);
        var group = Show(new Stack { picture }.With(it => it.ClipRadius = Surface.Round));
        // The picture spans 760 to 1160 both ways. The first two points lie 100 above and below
        // the middle; the last is inside the square but outside the round mask, so the black
        // background shows.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], Pixels((960, 1060), (960, 860), (1150, 1150)));

        (group.Alpha, group.Greyscale) = (0.5f, true);
        var grey = Pixels((1000, 1060))[0];
        // Both settings are made on the group and must reach the picture. Red counts for about 0.3
        // in the grey, and half opacity over black leaves about 255 × 0.3 × 0.5 = 38.
        Assert.All([grey.Red, grey.Green, grey.Blue], channel => Assert.InRange(channel, 36, 41));
    }

    [Fact]
    public void AnOverrideLiftsOneChildAboveALaterCover()
    {
        // The box with the override spans 710 to 810 across and stays above the white cover added
        // later; its sibling in the middle is covered.
        Show(new Node { new Box(Red) { SortingOrder = 5, X = -200 }.Sized(100), new Box(Red).Sized(100) });
        Show(new Box(Color.White).Fill());
        Assert.Equal([SKColors.Red, SKColors.White], Pixels((760, 960), (960, 960)));
    }

    [Fact]
    public void WhatAnOpaquePanelDrawnLaterHidesIsNotDrawnAtAll()
    {
        var draws = new List<string>();
        Node Counted(string name, float size) => new Sketch(_ => draws.Add(name)).Sized(size);
        // The popup spans 460 to 1460 across, so "hidden" lies under it and "beside", around 1660,
        // does not. "anywhere" has no size to tell where it draws, so it is drawn regardless.
        Show(new Node { Counted("hidden", 100), Counted("beside", 100).With(it => it.X = 700), Counted("anywhere", 0) });
        var popup = Show(new Box(new Surface(Color.White, 40)).Sized(1000, 600));
        Show(Counted("above", 100));
        Assert.Equal(SKColors.White, Pixels((960, 960))[0]);
        Assert.Equal(["beside", "anywhere", "above"], draws);

        draws.Clear();
        // A popup that is slightly transparent hides nothing, so "hidden" must be drawn again.
        popup.Alpha = 0.9f;
        Pixels();
        Assert.Equal(["hidden", "beside", "anywhere", "above"], draws);
    }

    [Fact]
    public void NothingIsRedrawnWhileNothingChanges()
    {
        var label = Show(new Label("still"));
        // Taking a snapshot draws the scene, so that what follows starts with nothing left to
        // redraw.
        Pixels();
        label.Text = "still";
        Host.Step(30);
        Assert.False(World.NeedsRedraw);

        label.VisibleCharacters = 2;
        Assert.True(World.NeedsRedraw);
    }

    [Fact]
    public void WhatADimmerCoversIsDrawnOnceAndShownAsItWouldBeDrawn()
    {
        var draws = new List<string>();
        var under = Show(new Box(Red) { new Sketch(_ => draws.Add("under")).Fill() }.Sized(200));
        Show(new Box(Color.Black.WithAlpha(0.6f)).Fill());
        var popup = Show(new Box(Color.White) { new Sketch(_ => draws.Add("popup")).Fill() }.Sized(600));
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1920));
        for (var frame = 0; frame < 4; frame++)
        {
            World.Render(surface.Canvas);
        }

        // The first frame cannot know that the screen under the dimmer holds still; the second keeps it.
        Assert.Equal("popup under popup popup popup", string.Join(' ', draws));

        // The picture holds also what the popup hid, for when it moves away.
        popup.X = 700;
        var (cached, drawn) = (Drawn(surface, under), Pixels((960, 960))[0]);
        Assert.Equal(drawn, cached);
        // The dimmer lets 0.4 of the red through: 255 × 0.4 = 102.
        Assert.Equal(new SKColor(102, 0, 0), cached);

        // A change under the dimmer must replace the kept picture, not show the old red.
        under.Color = Color.White;
        World.Render(surface.Canvas);
        Assert.Equal(new SKColor(102, 102, 102), Drawn(surface, under));
    }

    [Theory]
    [InlineData(960, 960)]
    [InlineData(540, 1000)]
    public void WhatADimmerCoversFollowsTheWindowThroughAResize(int width, int height)
    {
        Show(new Box(Red).Fill());
        Show(new Box(new Color(0, 0, 1)).Sized(400));
        Show(new Box(Color.Black.WithAlpha(0.6f)).Fill());
        Show(new Box(Color.White) { X = 700 }.Sized(200));
        using (var before = SKSurface.Create(new SKImageInfo(1920, 1920)))
        {
            // The second frame is the one that keeps the picture, so two are needed before the
            // resize can make it stale.
            World.Render(before.Canvas);
            World.Render(before.Canvas);
        }

        // A window of the same shape lays out nothing anew, so only the window's size tells the picture is stale.
        World.Resize(width, height);
        Host.Step();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Three frames, so that the last one shows a picture kept at the new size.
        for (var frame = 0; frame < 3; frame++)
        {
            World.Render(surface.Canvas);
        }

        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // Height of the strip left over above and below the screen when the window is taller than
        // the screen's shape. The points tested lie two pixels inside the screen's corners, where
        // a picture of the wrong size or place would show first.
        var band = (int)((height - (Screen.Height * World.Screen.PixelsPerUnit)) / 2);
        var dimmedRed = new SKColor(102, 0, 0);
        Assert.All(
            new[] { (2, band + 2), (width - 3, band + 2), (2, height - band - 3), (width - 3, height - band - 3) },
            point => Assert.Equal(dimmedRed, pixels.GetPixelColor(point.Item1, point.Item2)));
        Assert.Equal(new SKColor(0, 0, 102), pixels.GetPixelColor(width / 2, height / 2));
    }

    /// <summary>
    /// Compares the renderer's shadow with one that Skia blurs directly. The cases vary size,
    /// corner radius and shadow, and the last has a half-transparent fill through which the shadow
    /// is seen.
    /// </summary>
    [Theory]
    [InlineData(1200, 600, 36, 24, 1f)]
    [InlineData(400, 96, 36, 10, 1f)]
    [InlineData(104, 104, Surface.Round, 10, 1f)]
    [InlineData(900, 150, 46, 24, 1f)]
    [InlineData(300, 120, 22, 24, 0.5f)]
    public void AShadowLooksAsIfItWereBlurredInEachFrame(float width, float height, float radius, float shadow, float opacity)
    {
        var blue = new Color(0.2f, 0.4f, 0.8f, opacity);
        Show(new Box(Color.White).Fill());
        Show(new Box(new Surface(blue, radius) { Shadow = shadow }).Sized(width, height));
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1920));
        World.Render(surface.Canvas);
        using var drawn = surface.Snapshot();

        using var blurred = SKSurface.Create(new SKImageInfo(1920, 1920));
        var rect = SKRect.Create(960 - (width / 2), 960 - (height / 2), width, height);
        // A radius cannot exceed half the shorter side: the round box of 104 by 104 gets at most
        // 52.
        var corner = Math.Min(radius, Math.Min(width, height) / 2);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow / 2);
        using var shade = new SKPaint { Color = SKColors.Black.WithAlpha(77), IsAntialias = true, MaskFilter = blur };
        using var fill = new SKPaint { Color = blue, IsAntialias = true };
        blurred.Canvas.Clear(SKColors.White);
        // The expected shadow is black at 77 of 255, about 0.3, moved down by a third of the
        // shadow size, and lies beneath the fill.
        blurred.Canvas.DrawRoundRect(SKRect.Create(rect.Left, rect.Top + (shadow / 3), width, height), corner, corner, shade);
        blurred.Canvas.DrawRoundRect(rect, corner, corner, fill);
        using var expected = blurred.Snapshot();

        using var a = drawn.PeekPixels();
        using var b = expected.PeekPixels();
        var worst = 0;
        // The margin of 60 takes in the blur's fading edge: the largest shadow, 24, has a sigma of
        // 12 and is moved by 8.
        for (var y = (int)rect.Top - 60; y < rect.Bottom + 60; y++)
        {
            for (var x = (int)rect.Left - 60; x < rect.Right + 60; x++)
            {
                var (p, q) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
                var apart = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
                worst = Math.Max(worst, apart);
            }
        }

        // No colour channel may differ by more than 6 of 255 at any pixel compared.
        Assert.InRange(worst, 0, 6);
    }

    /// <summary>
    /// Renders one more frame, which counts towards what the renderer keeps, and reads the pixel at
    /// the node's centre.
    /// </summary>
    private SKColor Drawn(SKSurface surface, Node node)
    {
        World.Render(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        var at = node.CanvasRect.Center;
        return pixels.GetPixelColor((int)at.X, 1920 - (int)at.Y);
    }

    /// <summary>
    /// Points are given with y upwards. Without points it only draws the scene.
    /// </summary>
    private SKColor[] Pixels(params (int X, int Y)[] points)
    {
        using var image = Host.Snapshot();
        using var pixels = image.PeekPixels();
        return [.. points.Select(point => pixels.GetPixelColor(point.X, 1920 - point.Y))];
    }
}
