using System.Text.RegularExpressions;

namespace NimbleBridge.Menus;

/// <summary>Recognises the auctions in which the player's last call is one of the bids to master.</summary>
/// <param name="Dealer">The seat that must have dealt, or null where the pattern places every call itself.</param>
/// <param name="Auction">A pattern for the whole auction, from the dealer's first call to the player's.</param>
/// <param name="Meaning">How the engine's words for the call must begin, where the auction alone does not tell what it means.</param>
public sealed record MasteryBidTracker(MasteryBidType Type, Direction? Dealer, string Auction, string? Meaning = null)
{
    public static readonly IReadOnlyList<MasteryBidTracker> All =
    [
        new(MasteryBidType.MinorOpening1C1D, Direction.SOUTH, "1[CD]"),
        new(MasteryBidType.MajorOpening1H1S, Direction.SOUTH, "1[HS]"),
        new(MasteryBidType.OneNTOpening, Direction.SOUTH, "1N"),
        new(MasteryBidType.TwoNTInvitational, Direction.NORTH, "1N:P:2N"),
        new(MasteryBidType.ThreeNTJump, Direction.NORTH, "1N:P:3N"),
        new(MasteryBidType.SimpleSuitRaise, Direction.NORTH, @"1([CDHS]):\w+:2\1"),
        new(MasteryBidType.OneNTResponse, Direction.NORTH, @"1[CDHS]:\w+:1N"),

        // The same double asks partner to bid over one contract and to pass over another, by what has gone before and by the
        // conventions played, so only the engine's reading of it tells which kind it is.
        new(MasteryBidType.TakeoutDouble, null, "(.*:)?X", "Takeout double"),
        new(MasteryBidType.PenaltyDouble, null, "(.*:)?X", "Penalty double"),
    ];

    /// <param name="describe">The engine's words for the last call; asked only when the auction matches.</param>
    public bool CanTrack(string biddingSequence, Direction dealer, Func<string> describe) =>
        (Dealer is null || dealer == Dealer) && Regex.IsMatch(biddingSequence, $"^(?:{Auction})$")
        && (Meaning is null || describe().StartsWith(Meaning, StringComparison.Ordinal));
}
