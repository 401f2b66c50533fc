namespace NimbleBridge.Foundation;

/// <summary>A side of a rectangle.</summary>
public enum Side
{
    None,
    Left,
    Top,
    Right,
    Bottom,
}
