using System.Text.RegularExpressions;

namespace NimbleBridge.Menus;

/// <summary>Recognises the auctions in which the player's last call is one of the bids to master.</summary>
/// <param name="Auction">A pattern for the whole auction, from the dealer's first call to the player's.</param>
public sealed record MasteryBidTracker(MasteryBidType Type, Direction Dealer, string Auction)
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
    ];

    public bool CanTrack(string biddingSequence, Direction dealer) => dealer == Dealer && Regex.IsMatch(biddingSequence, $"^{Auction}$");
}
