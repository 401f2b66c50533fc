namespace NimbleBridge.Table;

/// <summary>Where one card lies in its container, and how high in the pile.</summary>
public readonly record struct CardPose(Vector2 Position, float Rotation, float Scale, int SortingOrder);
