namespace NimbleBridge.Stage;

/// <summary>Where a node is: its offset, turn and scale, and conversion between its space, the world and the canvas.</summary>
public partial class Node
{
    private const float Radians = MathF.PI / 180;

    /// <summary>The offset of the pivot from where the anchors or the parent's layout put it, with the depth.</summary>
    public Vector3 LocalPosition { get; set => SetLook(ref field, value); }

    public Vector2 Position { get => new(LocalPosition.X, LocalPosition.Y); set => LocalPosition = new Vector3(value, Z); }

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>
    /// Depth, away from the camera. It changes the apparent size inside a <see cref="WorldSpace"/>, never the draw order.
    /// </summary>
    public float Z { get => LocalPosition.Z; set => LocalPosition = LocalPosition with { Z = value }; }

    /// <summary>Degrees about the three axes, applied in the order z, x, y.</summary>
    public Vector3 Angles { get; set => SetLook(ref field, value); }

    /// <summary>Degrees anticlockwise about the axis that faces the viewer.</summary>
    public float Rotation { get => Angles.Z; set => Angles = Angles with { Z = value }; }

    public Vector2 ScaleXY { get; set => SetLook(ref field, value); } = Vector2.One;

    public float Scale { get => ScaleXY.Y; set => ScaleXY = new Vector2(value); }

    /// <summary>The pivot on the canvas, whose origin is its bottom left corner.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position = PositionAt(value);
    }

    /// <summary>The pivot in the <see cref="WorldSpace"/> that the node lies in, or on the canvas when it lies in none.</summary>
    public Vector3 WorldPosition
    {
        get => MatrixWithinSpace().Translation;
        set
        {
            EnsureLayout();
            Matrix4x4.Invert(ParentMatrixWithinSpace(), out var inverse);
            LocalPosition = Vector3.Transform(value, inverse) - new Vector3(_origin, 0);
        }
    }

    /// <summary>The scale with that of all ancestors up to the <see cref="WorldSpace"/>.</summary>
    public float WorldScale => Scale * _fitScale * (Parent is null or WorldSpace ? 1 : Parent.WorldScale);

    /// <summary>The upright box around the node's rectangle on the canvas.</summary>
    public Rect CanvasRect => Projection.Bounds(Projection.Flatten(CanvasMatrix()), Rect);

    /// <summary>Applied between the children and this node; a camera's projection.</summary>
    internal virtual Matrix4x4? ChildProjection => null;

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(ScaleXY.X * _fitScale, ScaleXY.Y * _fitScale, Scale * _fitScale);
            if (Angles != Vector3.Zero)
            {
                matrix *= Matrix4x4.CreateFromYawPitchRoll(Angles.Y * Radians, Angles.X * Radians, Angles.Z * Radians);
            }

            matrix.Translation = LocalPosition + new Vector3(_origin, 0);
            return matrix;
        }
    }

    /// <summary>A point given relative to the pivot, on the canvas.</summary>
    public Vector2 ToCanvas(Vector2 local) => Projection.Map(Projection.Flatten(CanvasMatrix()), local);

    /// <summary>A canvas point relative to the pivot.</summary>
    public Vector2 FromCanvas(Vector2 canvas) => Projection.Map(Projection.Flatten(CanvasMatrix()).Invert(), canvas);

    /// <summary>The <see cref="Position"/> that would put the pivot on a canvas point; the target for a tween that flies there.</summary>
    public Vector2 PositionAt(Vector2 canvas)
    {
        EnsureLayout();
        var plane = Matrix4x4.CreateTranslation(new Vector3(_origin, Z)) * ParentCanvasMatrix();
        return Projection.Map(Projection.Flatten(plane).Invert(), canvas);
    }

    private Matrix4x4 CanvasMatrix()
    {
        EnsureLayout();
        return LocalMatrix * ParentCanvasMatrix();
    }

    private Matrix4x4 ParentCanvasMatrix() =>
        Parent is null ? Matrix4x4.Identity : (Parent.ChildProjection ?? Matrix4x4.Identity) * Parent.CanvasMatrix();

    private Matrix4x4 MatrixWithinSpace()
    {
        EnsureLayout();
        return LocalMatrix * ParentMatrixWithinSpace();
    }

    private Matrix4x4 ParentMatrixWithinSpace() => Parent is null or WorldSpace ? Matrix4x4.Identity : Parent.MatrixWithinSpace();

    private WorldSpace? Space() => Parent?.SelfAndAncestors().OfType<WorldSpace>().FirstOrDefault();

    private float TotalRotation() => SelfAndAncestors().Sum(node => node.Rotation);

    private float UnitSize() => WorldScale * (Space()?.CanvasUnitsPerUnit ?? 1);

    private Pose CapturePose() => new(Space(), WorldPosition, CanvasPosition, TotalRotation(), UnitSize());

    private void RestorePose(Pose pose)
    {
        Rotation += pose.Rotation - TotalRotation();
        ScaleXY *= UnitSize() == 0 ? 1 : pose.UnitSize / UnitSize();
        if (pose.Space == Space())
        {
            WorldPosition = pose.World;
        }
        else
        {
            CanvasPosition = pose.Canvas;
        }
    }

    private sealed record Pose(WorldSpace? Space, Vector3 World, Vector2 Canvas, float Rotation, float UnitSize);
}
