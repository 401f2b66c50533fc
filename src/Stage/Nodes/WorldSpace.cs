namespace NimbleBridge.Stage;

/// <summary>Covers its parent and shows its children in world units, before a camera that looks at the origin from 10 units away.</summary>
public class WorldSpace : Node
{
    public const float CameraDistance = 10;

    public WorldSpace() => this.Fill();

    /// <summary>The vertical field of view, in degrees.</summary>
    public float FieldOfView { get; set => SetLook(ref field, value); } = 105;

    /// <summary>Half the height that the camera sees at depth 0.</summary>
    public float HalfHeight => CameraDistance * MathF.Tan(FieldOfView * MathF.PI / 360);

    public float CanvasUnitsPerUnit => Screen.Height / 2 / HalfHeight;

    internal override Matrix4x4? ChildProjection =>
        Matrix4x4.CreateScale(CanvasUnitsPerUnit, CanvasUnitsPerUnit, 0) with { M34 = 1 / CameraDistance };

    // World units have nothing to do with this node's rectangle, so the children are given no room to fit into.
    protected override bool Arranges(Node child) => true;

    protected override void ArrangeChildren(Rect rect)
    {
        foreach (var child in Children)
        {
            var size = child.Measure(new Vector2(float.PositiveInfinity));
            child.Place(new Rect(-child.Pivot * size, size));
        }
    }
}
