namespace NimbleBridge.Bridge;

/// <summary>Who gets the next free solver: a player who waits at the table comes before work in the background.</summary>
public enum SolverPriority { Table, Background }
