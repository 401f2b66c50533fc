namespace NimbleBridge.Stage;

/// <summary>A visible node with all that it inherits from its ancestors.</summary>
public sealed class DrawItem
{
    internal DrawItem(Node node, DrawItem? parent, Matrix4x4 matrix, int index)
    {
        (Node, Index, Matrix) = (node, index, Projection.Flatten(matrix));
        Alpha = node.Alpha * (parent?.Alpha ?? 1);
        Order = node.SortingOrder ?? parent?.Order ?? 0;
        Ink = node.Ink ?? parent?.Ink ?? Color.White;
        Greyscale = node.Greyscale || parent is { Greyscale: true };
        PassesPointer = node.PassesPointer || parent is { PassesPointer: true };
        OuterClip = parent?.Clip;
    }

    public Node Node { get; }

    public float Alpha { get; }

    /// <summary>The upright box around the node on the canvas.</summary>
    public Rect Bounds => Projection.Bounds(Matrix, Node.LaidOutRect);

    /// <summary>What the clipping ancestors leave of <see cref="Bounds"/>.</summary>
    public Rect ClippedBounds => OuterClip is null ? Bounds : Bounds.Intersect(OuterClip.ClippedBounds);

    /// <summary>Canvas units for each of the node's own.</summary>
    public float Magnification => MathF.Max(float.Hypot(Matrix.ScaleX, Matrix.SkewY), float.Hypot(Matrix.SkewX, Matrix.ScaleY));

    internal SKMatrix Matrix { get; }

    internal int Order { get; }

    internal int Index { get; }

    /// <summary>The colour for texts and icons that the node inherits.</summary>
    public Color Ink { get; }

    internal bool Greyscale { get; }

    internal bool PassesPointer { get; }

    /// <summary>The nearest clipping ancestor.</summary>
    internal DrawItem? OuterClip { get; }

    /// <summary>The nearest clipping node, which may be this one.</summary>
    internal DrawItem? Clip => Node.ClipRadius is null ? OuterClip : this;

    internal bool IsHitBy(Vector2 canvas) =>
        Matrix.TryInvert(out var inverse)
        && Node.HitTest(Projection.Map(inverse, canvas))
        && (OuterClip?.ClippedBounds.Contains(canvas) ?? true);
}
