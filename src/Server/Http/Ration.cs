namespace NimbleBridge.Server;

/// <summary>What is left of one client's ration of one kind, kept in a database that several servers share.</summary>
internal sealed class Ration
{
    public required string Client { get; set; }

    /// <summary>The name of the rationing policy: sign-ups, or new deals.</summary>
    public required string Kind { get; set; }

    public double Tokens { get; set; }

    public long CheckedAt { get; set; }
}
