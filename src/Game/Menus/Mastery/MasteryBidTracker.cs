using System.Text.RegularExpressions;

namespace NimbleBridge.Menus;

/// <summary>Recognises the auctions in which the player's last call is one of the bids to master.</summary>
/// <param name="Dealer">The seat that must have dealt, or null where the pattern places every call itself.</param>
/// <param name="Auction">A pattern for the whole auction, from the dealer's first call to the player's.</param>
public sealed record MasteryBidTracker(MasteryBidType Type, Direction? Dealer, string Auction)
{
    // The auction ends with South's call, so the call before it is East's, and the one before that North's.
    private const string OpeningPasses = "(P:)*";

    public static readonly IReadOnlyList<MasteryBidTracker> All =
    [
        new(MasteryBidType.MinorOpening1C1D, Direction.SOUTH, "1[CD]"),
        new(MasteryBidType.MajorOpening1H1S, Direction.SOUTH, "1[HS]"),
        new(MasteryBidType.OneNTOpening, Direction.SOUTH, "1N"),
        new(MasteryBidType.TwoNTInvitational, Direction.NORTH, "1N:P:2N"),
        new(MasteryBidType.ThreeNTJump, Direction.NORTH, "1N:P:3N"),
        new(MasteryBidType.SimpleSuitRaise, Direction.NORTH, @"1([CDHS]):\w+:2\1"),
        new(MasteryBidType.OneNTResponse, Direction.NORTH, @"1[CDHS]:\w+:1N"),

        // East opens one of a suit, and South doubles at once, or West opens it and South doubles in the passout seat.
        new(MasteryBidType.TakeoutDouble, null, $"{OpeningPasses}1[CDHS]:(P:P:)?X"),

        // North opens and East overcalls 1NT; or the opponents have bid a game, and South doubles it.
        new(MasteryBidType.PenaltyDouble, null, $@"{OpeningPasses}1[CDHS]:1N:X|(.*:)?(3N|4[HS]|5[CD]):(P:P:)?X"),
    ];

    public bool CanTrack(string biddingSequence, Direction dealer) =>
        (Dealer is null || dealer == Dealer) && Regex.IsMatch(biddingSequence, $"^(?:{Auction})$");
}
