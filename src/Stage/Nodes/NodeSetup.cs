namespace NimbleBridge.Stage;

/// <summary>Chainable settings, so that a screen's declaration reads like its picture.</summary>
public static class NodeSetup
{
    /// <summary>Covers the parent.</summary>
    public static T Fill<T>(this T node, Insets margin = default) where T : Node => node.Span(Anchor.BottomLeft, Anchor.TopRight, margin);

    /// <summary>Stretches between two points of the parent, given as fractions of its size.</summary>
    public static T Span<T>(this T node, Vector2 min, Vector2 max, Insets margin = default) where T : Node
    {
        (node.Anchors, node.Margin) = (Rect.Between(min, max), margin);
        return node;
    }

    /// <summary>Lies along the parent's <see cref="Anchor.Top"/>, <see cref="Anchor.Bottom"/>, left or right edge.</summary>
    public static T Dock<T>(this T node, Vector2 edge, Insets margin = default) where T : Node
    {
        node.Pivot = edge;
        var reach = edge.X == 0.5f ? new Vector2(0.5f, 0) : new Vector2(0, 0.5f);
        return node.Span(edge - reach, edge + reach, margin);
    }

    /// <summary>Puts the node's own point <paramref name="anchor"/> on the parent's, moved by x and y (up).</summary>
    public static T Pin<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node
    {
        (node.Pivot, node.Position) = (anchor, new Vector2(x, y));
        return node.Span(anchor, anchor);
    }

    /// <summary>Puts the node's centre on a point of the parent, moved by x and y (up).</summary>
    public static T CenterOn<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node
    {
        node.Pin(anchor, x, y).Pivot = Anchor.Center;
        return node;
    }

    /// <summary>Asks for a size; null fits the content on that axis.</summary>
    public static T Sized<T>(this T node, float? width, float? height) where T : Node
    {
        (node.Width, node.Height) = (width, height);
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    /// <summary>Takes a share of the room left over in a row or column.</summary>
    public static T Grow<T>(this T node, float share = 1) where T : Node => node.With(it => it.Flex = share);

    public static T Aligned<T>(this T node, Align align) where T : Node => node.With(it => it.AlignSelf = align);

    public static T Padded<T>(this T node, Insets padding) where T : Container => node.With(it => it.Padding = padding);

    public static T Named<T>(this T node, string name) where T : Node => node.With(it => it.Name = name);

    public static T Hidden<T>(this T node) where T : Node => node.With(it => it.Active = false);

    public static T With<T>(this T node, Action<T> set) where T : Node
    {
        set(node);
        return node;
    }

    /// <summary>Runs <paramref name="layOut"/> now and after every resize of the window.</summary>
    public static T Responsive<T>(this T node, Action<T, Screen> layOut) where T : Node
    {
        node.AddResponder(screen => layOut(node, screen));
        layOut(node, node.World.Screen);
        return node;
    }

    /// <summary>Ends a subscription when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T resource, Node owner) where T : IDisposable
    {
        owner.Own(resource);
        return resource;
    }
}
