/*
 * Decides whether a step runs, from the auction, the contract, a stored index and the missed goal.
 * Hold checks each listed type against its arguments and changes nothing, so the answer depends
 * only on what the caller passes and on the two properties.
 */
namespace NimbleBridge.Lessons;

/// <summary>What must all hold for a step to run.</summary>
public sealed class LessonStepExecuteConditions
{
    public LessonStepConditionType[] Types { get; set; } = [];
    /// <summary>
    /// The three IndexStore conditions share this number and compare strictly: with 2 here, a store
    /// of 1 is smaller, 2 is equal and 3 is bigger.
    /// </summary>
    public int CheckingIndex { get; set; }

    /// <param name="competitionDeal">The deal of lesson 37's competition that is being played, or -1.</param>
    public bool Hold(Hand deal, int indexStore, bool goalMissed, int competitionDeal = -1)
    {
        var southCalls = deal.Bids.Where(call => call.Player == Direction.SOUTH).ToList();
        // Null until South has called. The "is" tests on the last call then fail, while
        // SouthBidIsntHeart and SouthLastBidIsntDouble hold.
        var southLast = southCalls.LastOrDefault();
        // An empty list holds, so a step without conditions runs. Competition deals count from 0,
        // so the second deal is 1, and the default of -1 never matches it.
        return Types.All(type => type switch
        {
            LessonStepConditionType.SouthIsDummy => deal.Dummy == Direction.SOUTH,
            LessonStepConditionType.SouthBidIsHeart => southLast?.BidSuit == CardSuit.HEARTS,
            LessonStepConditionType.SouthBidIsntHeart => southLast?.BidSuit != CardSuit.HEARTS,
            LessonStepConditionType.IndexStoreIsEqualCheckingIndex => indexStore == CheckingIndex,
            LessonStepConditionType.IndexStoreIsSmallFromCheckingIndex => indexStore < CheckingIndex,
            LessonStepConditionType.IndexStoreIsBiggerFromCheckingIndex => indexStore > CheckingIndex,
            LessonStepConditionType.DeclaringSideIsNS => deal.DeclaringSide == Team.NS,
            LessonStepConditionType.DeclaringSideIsEW => deal.DeclaringSide == Team.EW,
            LessonStepConditionType.ContractIsntNoTrump => deal.TrumpSuit != CardSuit.NONE,
            LessonStepConditionType.LastValidBidIsntPass => deal.Bids.Any(call => call.BidValue > 0),
            LessonStepConditionType.Competition37DealIs2AndSouthPassed => competitionDeal == 1 && southLast?.IsPass() == true,
            LessonStepConditionType.SouthLastBidIsDouble => southLast?.IsDouble == true,
            LessonStepConditionType.SouthLastBidIsntDouble => southLast?.IsDouble != true,
            LessonStepConditionType.SouthHasBidDouble => southCalls.Any(call => call.IsDouble),
            LessonStepConditionType.Failed => goalMissed,
            _ => true,
        });
    }
}
