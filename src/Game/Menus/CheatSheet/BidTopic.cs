/*
 * Holds the cheat sheet's texts as fixed data. CheatSheetBidItem draws a tile from a topic, and
 * CheatSheetCard shows its description and every example when the tile is tapped. Type links a
 * topic to its entry in MasteryBid.All, which must exist, since the tile of a locked bid looks it
 * up with First.
 */
namespace NimbleBridge.Menus;

/// <summary>What the cheat sheet says of one bid. Each example is an auction that ends with South making it.</summary>
public sealed record BidTopic(MasteryBidType Type, string Name, string Description, params string[] Examples)
{
    /// <summary>
    /// Examples list calls in order, parted by colons, with P for a pass, X for a double and N for
    /// notrump. As South calls last, the first caller follows from the length: in "1N:P:2N" North
    /// opens, East passes and South bids 2NT, while in "1D:X" East opens and South doubles. The
    /// tile pictures only the last call, so the bid being taught must stand there.
    /// </summary>
    public static readonly IReadOnlyList<BidTopic> All =
    [
        new(MasteryBidType.MinorOpening1C1D, "Minor-suit opening",
            "With **12 to 21 points** and no five-card major, open your **longer minor**. With three cards in each, choose clubs.",
            "1C", "1D"),
        new(MasteryBidType.MajorOpening1H1S, "Major-suit opening",
            "With **12 to 21 points** and **five or more** hearts or spades, open that suit. With five of each, spades come first.",
            "1H", "1S"),
        new(MasteryBidType.OneNTOpening, "1NT opening",
            "Open 1NT with **15 to 17 points** and a **balanced** hand: no void, no singleton, and at most one doubleton. "
            + "A five-card major comes first.",
            "1N"),
        new(MasteryBidType.TwoNTInvitational, "Inviting with 2NT",
            "Partner opens 1NT and you have **8 or 9 points**, with no major to look for. Partner goes on to game with a maximum.",
            "1N:P:2N"),
        new(MasteryBidType.ThreeNTJump, "Jump to 3NT",
            "Partner opens 1NT and you have **10 to 15 points**, with no major to look for. Together you have enough: **bid the game**.",
            "1N:P:3N"),
        new(MasteryBidType.SimpleSuitRaise, "Single raise",
            "Raise partner's suit one level with a modest hand, about **6 to 9 points**, and a **fit**. "
            + "Three cards are enough in a major; a minor needs more.",
            "1H:P:2H", "1S:P:2S"),
        new(MasteryBidType.OneNTResponse, "1NT response",
            "Answer 1NT with **6 to 10 points** when you can't raise partner, and have no suit to show at the one level.",
            "1H:P:1N", "1S:P:1N"),
        new(MasteryBidType.TakeoutDouble, "Takeout double",
            "Double their opening with **12 or more points**, shortness in their suit and support for the others. "
            + "It asks partner to **pick a suit**.",
            "1D:X", "1S:X"),
        new(MasteryBidType.PenaltyDouble, "Penalty double",
            "Double when you expect to **beat their contract**, as when they bid 1NT and your side has most of the points. "
            + "Partner should pass.",
            "1H:1N:X"),
    ];
}
