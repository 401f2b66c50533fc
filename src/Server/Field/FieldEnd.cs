namespace NimbleBridge.Server;

/// <summary>How a deal left a server's field.</summary>
internal enum FieldEnd
{
    /// <summary>Its results are stored, by this server or another.</summary>
    Stored,

    /// <summary>It failed, or the server is stopping; the next request for its scores tries again.</summary>
    Failed,

    /// <summary>Another server that shares the database is playing it.</summary>
    Elsewhere,
}
