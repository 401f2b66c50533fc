/*
 * Names the tests that LessonStepExecuteConditions.Hold evaluates; a value added here without a
 * case there counts as met.
 */
namespace NimbleBridge.Lessons;

/// <summary>The conditions that a step can depend on.</summary>
public enum LessonStepConditionType
{
    SouthIsDummy, SouthBidIsHeart, SouthBidIsntHeart, IndexStoreIsEqualCheckingIndex, IndexStoreIsSmallFromCheckingIndex,
    DeclaringSideIsNS, DeclaringSideIsEW, ContractIsntNoTrump, LastValidBidIsntPass, IndexStoreIsBiggerFromCheckingIndex,
    Competition37DealIs2AndSouthPassed, SouthLastBidIsDouble, SouthLastBidIsntDouble, SouthHasBidDouble, Failed,
}
