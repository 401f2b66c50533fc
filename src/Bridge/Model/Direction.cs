namespace NimbleBridge.Bridge;

/// <summary>A seat, in clockwise order. The numbers go to the solver unchanged.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Direction { NORTH, EAST, SOUTH, WEST }
