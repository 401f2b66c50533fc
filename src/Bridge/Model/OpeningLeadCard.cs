namespace NimbleBridge.Bridge;

/// <summary>The opening lead that the bidding engine chose, with its reply.</summary>
public class OpeningLeadCard(string description)
{
    public BaseCard? Card { get; set; }
    public string Description { get; } = description;
}
