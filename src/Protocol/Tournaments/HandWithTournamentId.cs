namespace NimbleBridge.Protocol;

/// <summary>An interrupted tournament deal as the device keeps it.</summary>
public sealed class HandWithTournamentId
{
    /// <summary>The id of the deal, an underscore, and the name of the kind of tournament.</summary>
    public string ID { get; set; } = "";

    public Hand? PlayedHand { get; set; }
}
