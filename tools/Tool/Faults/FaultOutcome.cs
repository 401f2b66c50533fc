namespace NimbleBridge.Tool;

/// <summary>How one fault went, in one kind of game: what the player had, has now, and was told.</summary>
internal sealed record FaultOutcome(string Fault, string Where, Holdings Before, Holdings After, IReadOnlyList<string> Told,
    IReadOnlyList<string> Problems)
{
    public override string ToString()
    {
        var told = Told.Count == 0 ? "nothing" : string.Join(" / ", Told.Select(text => $"\"{text}\""));
        var verdict = Problems.Count == 0 ? "kept" : "FAILED: " + string.Join("; ", Problems);
        return $"{Fault} ({Where}): {verdict}\n  before: {Before}\n  after:  {After}\n  told:   {told}";
    }
}
