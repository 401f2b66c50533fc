namespace NimbleBridge.Server;

/// <summary>What a route does with the database.</summary>
[Flags]
internal enum Access
{
    Read = 0,
    Write = 1,

    /// <summary>The caller's tournaments are brought up to date first: finished deals scored, and rounds that ran out ended.</summary>
    Settle = 2,

    /// <summary>No token is needed.</summary>
    Open = 4,

    /// <summary>Mostly reads, and so queues among the writers only once it has thrown <see cref="WriteNeededException"/>.</summary>
    SeldomWrite = 8,
}
