namespace NimbleBridge.Server;

/// <summary>How far a person has got with a deal.</summary>
internal enum PlayStatus
{
    Open,
    Played,

    /// <summary>The knockouts round ran out of time first.</summary>
    Forfeited,

    /// <summary>The player asked for another Just Play deal in its place.</summary>
    GivenUp,
}
