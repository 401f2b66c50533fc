namespace NimbleBridge.Stage;

/// <summary>Flattens a node's plane, which may be turned in space, to a perspective matrix that Skia can draw with.</summary>
internal static class Projection
{
    public static SKMatrix Flatten(Matrix4x4 m)
    {
        var w = Math.Max(m.M44, 1e-3f);
        return new SKMatrix(m.M11 / w, m.M21 / w, m.M41 / w, m.M12 / w, m.M22 / w, m.M42 / w, m.M14 / w, m.M24 / w, 1);
    }

    public static Vector2 Map(in SKMatrix m, Vector2 p) =>
        new Vector2((m.ScaleX * p.X) + (m.SkewX * p.Y) + m.TransX, (m.SkewY * p.X) + (m.ScaleY * p.Y) + m.TransY)
        / ((m.Persp0 * p.X) + (m.Persp1 * p.Y) + m.Persp2);

    public static Rect Bounds(in SKMatrix matrix, Rect rect)
    {
        var (a, b) = (Map(matrix, rect.Min), Map(matrix, rect.Max));
        var (c, d) = (Map(matrix, rect.At(Anchor.TopLeft)), Map(matrix, rect.At(Anchor.BottomRight)));
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
