/*
 * Checks where layout puts nodes and how large it makes them, by reading Size in a node's own
 * units and CanvasRect as it appears on the canvas. Sizes are read straight after a change,
 * without stepping a frame, so layout has to be up to date whenever it is asked for. Canvas
 * coordinates start at the bottom left with y pointing up.
 */
namespace NimbleBridge.Stage.Tests;

/// <summary>Anchors, lines and grids.</summary>
public class LayoutTests : StageTest
{
    [Fact]
    public void AnchorsFollowTheWindowAndANarrowOneKeepsTheLeastWidth()
    {
        var corner = Show(new Node().Sized(100).Pin(Anchor.TopRight, -10, -20));
        var bar = Show(new Node { Height = 50 }.Dock(Anchor.Bottom, 10));
        // The canvas stays 1920 high, so its width becomes 1920 * 1280 / 800 = 3072. The corner
        // then starts at 3072 - 10 - 100 = 2962, and the bar is 3072 - 20 = 3052 wide.
        World.Resize(1280, 800);
        Assert.Equal(new Rect(2962, 1800, 100, 100), corner.CanvasRect);
        Assert.Equal(new Rect(10, 10, 3052, 50), bar.CanvasRect);

        // At full height this window would be only 741 units wide, so the width is held at 1080
        // and one pixel covers 2 units. The canvas sits in the middle of the taller window, so the
        // two centres coincide.
        World.Resize(540, 1400);
        Assert.Equal(new Vector2(1080, 1920), World.Screen.Size);
        Near(new Vector2(540, 960), World.Screen.FromWindow(new Vector2(270, 700)));
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndSkipsInactiveAndAnchoredChildren()
    {
        Node first = new Node().Sized(100), second = new Node().Grow(), third = new Node().Grow(3);
        Show(new Row(10) { first, new Node().Sized(500).Hidden(), second, third, new Node().Fill() }
            .Padded(20).Sized(560, null).Pin(Anchor.BottomLeft));
        Assert.Equal(new Rect(20, 20, 100, 100), first.CanvasRect);
        // Inside the padding 520 is left; minus the fixed 100 and two gaps of 10, that leaves 400,
        // shared 1 to 3 as 100 and 300.
        Assert.Equal([130, 100, 240, 300], [second.CanvasRect.X, second.Size.X, third.CanvasRect.X, third.Size.X]);

        first.Active = false;
        Assert.Equal(20, second.CanvasRect.X);
    }

    [Fact]
    public void AColumnThatIsTooTallTakesTheRoomFromItsList()
    {
        var list = new ScrollView(new Column { new Node().Sized(100, 300) });
        var column = Show(new Column { new Node().Sized(100, 200), list }.With(it => it.MaxHeight = 1000));
        Assert.Equal((500, 0), (column.Size.Y, list.Range.Y));

        list.Add(new Node().Sized(100, 2700));
        // The fixed node keeps its 200, so the list gets 800 of the 1000 and scrolls over 3000 -
        // 800 = 2200.
        Assert.Equal((1000, 2200), (column.Size.Y, list.Range.Y));
    }

    [Fact]
    public void AGridFitsAsManyColumnsAsItCanAndScaleToFitShrinksIt()
    {
        var grid = new Grid(0, 10).Sized(330, null);
        grid.AddRange(Enumerable.Range(0, 7).Select(_ => new Node().Sized(100)));
        Show(new ScaleToFit { grid }.Sized(1000, 160));
        // Three columns need 320 of the 330 and four would need 430, so 7 cells make 3 rows, 320
        // high. Fitting that into 160 halves what is seen, but Size stays unscaled.
        Assert.Equal(320, grid.Size.Y);
        Near(new Vector2(165, 160), grid.CanvasRect.Size);
    }

    [Fact]
    public void TheCameraShowsDepthAndReparentingKeepsThePlaceOnScreen()
    {
        var space = Show(new WorldSpace { FieldOfView = 90 });
        var hand = space.Add(new Node { Position = new Vector2(5, 0), Rotation = 90, Scale = 2 });
        var card = hand.Add(new Node { X = 1 }.Sized(1, 2));
        // Turned and doubled, the card's offset (1, 0) becomes (0, 2), so it stands at (5, 2). At
        // 90 degrees and a distance of 10, the half canvas of 960 shows 10 units, 96 each.
        Near(new Vector2(960 + 480, 960 + 192), card.CanvasPosition);

        var before = card.CanvasRect;
        // Moves the card out of the 3D space into a scaled flat node and back. The hand comes last
        // because the next check moves the card through it.
        foreach (var parent in new[] { space, Show(new Node { Scale = 3, X = 40 }), hand })
        {
            card.SetParent(parent, keepWorldPose: true);
            Near(before.Min, card.CanvasRect.Min);
            Near(before.Max, card.CanvasRect.Max);
        }

        // Doubles the distance to 20, which halves a unit to 48.
        hand.Z = 10;
        Near(new Vector2(960 + 240, 960 + 96), card.CanvasPosition);

        var turning = space.Add(new Node().Sized(1, 2));
        var upright = turning.CanvasRect.Size;
        turning.Angles = new Vector3(0, 60, 0);
        // The cosine of 60 degrees is 0.5; the margin allows for perspective.
        Assert.InRange(turning.CanvasRect.Width / upright.X, 0.45f, 0.55f);
        turning.Angles = new Vector3(90, 0, 0);
        Assert.InRange(turning.CanvasRect.Height / upright.Y, 0, 0.01f);
    }
    [Fact]
    public void NestedLinesMeasureEachNodeAFewTimesAndAnAnchoredChildLeavesTheirSizesAlone()
    {
        var leaf = new Counting();
        Node inner = leaf;
        for (var depth = 0; depth < 6; depth++)
        {
            Line line = depth % 2 == 0 ? new Row(5) : new Column(5);
            line.Add(inner.Grow());
            line.Add(new Counting());
            inner = line;
        }

        var box = Show(new Box(Color.Clear, 0) { inner }.Padded(10).Pin(Anchor.BottomLeft));
        var size = box.Size;
        leaf.Count = 0;
        box.Padding = 12;
        Assert.Equal(size + new Vector2(4), box.Size);
        // Measuring twice at each of six levels would reach 64, so the bound of 8 catches growth
        // that multiplies with depth.
        Assert.InRange(leaf.Count, 1, 8);

        leaf.Count = 0;
        var star = leaf.Add(new Node().Sized(20).CenterOn(Anchor.TopRight));
        Assert.Equal(leaf.CanvasRect.Max - new Vector2(10), star.CanvasRect.Min);
        star.Destroy();
        Assert.Equal((size + new Vector2(4), 0), (box.Size, leaf.Count));

        var wide = box.Add(new Node().Sized(size.X * 2, 1).CenterOn(Anchor.Center));
        Assert.Equal(size + new Vector2(4), box.Size);
        // Without anchors the node joins the box's content, so its width and twice the padding of
        // 12 now set the box's.
        wide.Anchors = null;
        Assert.Equal((size.X * 2) + 24, box.Size.X);
    }

    /// <summary>A node that counts how often its size is worked out.</summary>
    private sealed class Counting : Node
    {
        public int Count { get; set; }

        protected override Vector2 MeasureContent(Vector2 room)
        {
            Count++;
            // The width yields to the room offered, so a result kept for one room may not hold for
            // another.
            return new Vector2(Math.Min(room.X, 40), 30);
        }
    }
}
