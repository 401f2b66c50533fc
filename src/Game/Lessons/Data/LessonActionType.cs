/*
 * Names the actions that a lesson's Action step can list. A LessonAction pairs one value with its
 * wait switch, and LessonStepAction holds the list with the arguments that the actions share.
 * LessonStepData.Does searches that list for an exact value, which is how LessonChallenge learns
 * whether a retry step starts the game itself. The values have no explicit numbers, so inserting
 * one shifts all that follow.
 */
namespace NimbleBridge.Lessons;

/// <summary>What an Action step can do; docs/LESSONS.md describes them.</summary>
public enum LessonActionType
{
    ShowBluredClubInterior, StartGame, MoveVezuvoRevToContractArea, CompleteHand, ChangeTopVezuvoRevFaceToStatic,
    Countdown2SecondsByEnumerator, StartTutorialHand, ResetLastTutorialHand, FinishOnSuccess, InitBidding, InitAndStartBidding,
    ShowBiddingPanels, HideBiddingPanels, FinishBidding, SetBiddingPanelSortingOrderAboveDimmer, ResetBiddingPanelSortingOrder,
    SetCountOfTricksToWinByLastValidBid, InitRegularGameToolbar, SetContractActiveOnGameToolbar, ArrangeAllCardsOpenInOneRow,
    RotateCardsWhenSouthIsDummy, ArrangeAllCardsOpenForPlay, ReorderCards, ShowBidButtonArrow, ShowContractResultMessage,
    LowerSouthCards, ShowRules, HideRules, ArrangeCards, Wait, ShowTableAndCards, AutoBidShowingBidsPanelInCenter, ShowBlurredRedClub,
    HideBlurredRedClub, HideBluredClubInterior, ShowBlackBackground, HideBlackBackground, GoToSelectedIndex, ShowXpCalculation,
    SetRedClub, HideBidSelector, ResetTricksInfoBar, ArrangeAllCardsForBidding, SetBidButtonOrderToTop,
    /// <summary>
    /// StartGameWithoutAnimations is a value of its own, so a check for StartGame does not find it.
    /// </summary>
    DisableBidButtonOverrideSorting, StartGameWithoutAnimations, SetNorthCardsTopOrder, CancelNorthCardsTopOrder,
    SetSouthCardsTopOrder, CancelSouthCardsTopOrder, ShowBidSelector, MoveNextPlayer, ForceHidePlayedCards, ShowBlurredTempoClub,
    HideBlurredTempoClub, SetTempoClub, ShowWholeXpCalculation, Finish, StopAudioSource,
}
