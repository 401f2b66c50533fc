namespace NimbleBridge.Bidding;

/// <summary>What is fixed before the first call. Seats are 0 to 3 from North; a seat's side is its lowest bit.</summary>
internal sealed record Table(int Dealer, int Vulnerability, ConventionCard NorthSouth, ConventionCard EastWest)
{
    public bool IsVulnerable(int seat) => (Vulnerability >> (seat & 1) & 1) == 1;

    public ConventionCard CardOf(int seat) => (seat & 1) == 0 ? NorthSouth : EastWest;
}
