namespace NimbleBridge.Server;

/// <summary>Whether a person is still in a tournament.</summary>
internal enum EntryState
{
    Open,
    Collected,
    Skipped,
}
