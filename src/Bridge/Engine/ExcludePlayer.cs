namespace NimbleBridge.Bridge;

/// <summary>The seats whose cards the engine's dealer leaves as they are.</summary>
[Flags]
public enum ExcludePlayer { NONE = 0, NORTH = 1, EAST = 2, SOUTH = 4, WEST = 8 }
