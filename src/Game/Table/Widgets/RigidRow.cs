namespace NimbleBridge.Table;

/// <summary>A row that never squeezes its children, so that a <see cref="ScaleToFit"/> round it shrinks them all alike.</summary>
internal sealed class RigidRow : Row
{
    protected override Vector2 MeasureContent(Vector2 room) => base.MeasureContent(new Vector2(float.PositiveInfinity));
}
