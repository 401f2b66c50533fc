namespace NimbleBridge.Foundation;

/// <summary>On which side of a highlighted control the hint arrow lies. <see cref="Left"/> and <see cref="Right"/> show none.</summary>
public enum ButtonArrowType
{
    Top,
    Bottom,
    Left,
    Right,
    BottomRight,
}
