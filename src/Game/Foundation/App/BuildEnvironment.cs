namespace NimbleBridge.Foundation;

/// <summary>Development adds the full log and the developers' tools.</summary>
public enum BuildEnvironment
{
    Development,
    Production,
}
