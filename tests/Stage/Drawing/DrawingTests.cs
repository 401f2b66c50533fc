using SkiaSharp;

namespace NimbleBridge.Stage.Tests;

/// <summary>What the renderer draws, in which order, and when.</summary>
public class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);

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
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], Pixels((960, 1060), (960, 860), (1150, 1150)));

        (group.Alpha, group.Greyscale) = (0.5f, true);
        var grey = Pixels((1000, 1060))[0];
        Assert.All([grey.Red, grey.Green, grey.Blue], channel => Assert.InRange(channel, 36, 41));
    }

    [Fact]
    public void AnOverrideLiftsOneChildAboveALaterCover()
    {
        Show(new Node { new Box(Red) { SortingOrder = 5, X = -200 }.Sized(100), new Box(Red).Sized(100) });
        Show(new Box(Color.White).Fill());
        Assert.Equal([SKColors.Red, SKColors.White], Pixels((760, 960), (960, 960)));
    }

    [Fact]
    public void WhatAnOpaquePanelDrawnLaterHidesIsNotDrawnAtAll()
    {
        var draws = new List<string>();
        Node Counted(string name, float size) => new Sketch(_ => draws.Add(name)).Sized(size);
        Show(new Node { Counted("hidden", 100), Counted("beside", 100).With(it => it.X = 700), Counted("anywhere", 0) });
        var popup = Show(new Box(new Surface(Color.White, 40)).Sized(1000, 600));
        Show(Counted("above", 100));
        Assert.Equal(SKColors.White, Pixels((960, 960))[0]);
        Assert.Equal(["beside", "anywhere", "above"], draws);

        draws.Clear();
        popup.Alpha = 0.9f;
        Pixels();
        Assert.Equal(["hidden", "beside", "anywhere", "above"], draws);
    }

    [Fact]
    public void NothingIsRedrawnWhileNothingChanges()
    {
        var label = Show(new Label("still"));
        Pixels();
        label.Text = "still";
        Host.Step(30);
        Assert.False(World.NeedsRedraw);

        label.VisibleCharacters = 2;
        Assert.True(World.NeedsRedraw);
    }

    private SKColor[] Pixels(params (int X, int Y)[] points)
    {
        using var image = Host.Snapshot();
        using var pixels = image.PeekPixels();
        return [.. points.Select(point => pixels.GetPixelColor(point.X, 1920 - point.Y))];
    }
}
