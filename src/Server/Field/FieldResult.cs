namespace NimbleBridge.Server;

/// <summary>What one playing style made of a deal. Every computer player with that style on the deal shares it.</summary>
internal sealed class FieldResult
{
    public int DealId { get; set; }
    public int Style { get; set; }
    public required Outcome Outcome { get; set; }
}
