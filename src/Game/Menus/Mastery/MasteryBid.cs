namespace NimbleBridge.Menus;

/// <summary>A bid that can be mastered, and the number of the lesson that unlocks it.</summary>
public sealed record MasteryBid(MasteryBidType Type, int UnlockedAfterLesson)
{
    public static readonly IReadOnlyList<MasteryBid> All =
    [
        new(MasteryBidType.MinorOpening1C1D, 22),
        new(MasteryBidType.MajorOpening1H1S, 22),
        new(MasteryBidType.OneNTOpening, 24),
        new(MasteryBidType.TwoNTInvitational, 29),
        new(MasteryBidType.ThreeNTJump, 29),
        new(MasteryBidType.SimpleSuitRaise, 34),
        new(MasteryBidType.OneNTResponse, 34),
        new(MasteryBidType.TakeoutDouble, 56),
        new(MasteryBidType.PenaltyDouble, 56),
    ];
}
