namespace NimbleBridge.Server;

/// <summary>What the database said when a server's field asked to play a deal.</summary>
internal enum FieldClaim
{
    /// <summary>This server plays it, and no other may until its claim lapses.</summary>
    Mine,

    /// <summary>Another server that shares the database holds it.</summary>
    Elsewhere,

    /// <summary>Its results are stored already.</summary>
    Ready,
}
