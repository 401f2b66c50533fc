/*
 * Speaks two prompts during the play of this lesson. OnTrickPlayed passes over tricks before step
 * 19 and those not won by North-South, and two fields remember how far the coaching has come until
 * OnRetry clears them. Both prompts go through Say, which holds the play until the speech calls
 * back.
 */
namespace NimbleBridge.Lessons;

/// <summary>Coaches the unblocking of the hearts: once when the lead is regained, and once when all four are in.</summary>
internal sealed class Lesson36Handler : DefaultHandler
{
    private const int PlayStep = 19;
    private const int HeartWinners = 4;

    private bool _leadRegained;
    private int _countOfWonHearts;

    public override void OnTrickPlayed()
    {
        var bridge = BridgeManager.Instance;
        // With 13 cards to a hand, a trick number of 14 counts as over and the method returns.
        var isOver = bridge.TrickNumber > bridge.SelectedHand.NumberOfCards;
        if (Controller.CurrentStepIndex < PlayStep || isOver || BridgeHelpers.GetTeam(bridge.TrickWinner) != Team.NS)
        {
            return;
        }

        if (!_leadRegained && bridge.TrickNumber > 2)
        {
            _leadRegained = true;
            Say("Now lead a Heart to the King and take all your Heart winners!");
        }
        // The suit test comes first, so other suits leave the count alone; testing for equality
        // speaks at the fourth heart and not again at a fifth.
        if (bridge.TrickWinnerCard!.Suit == CardSuit.HEARTS && ++_countOfWonHearts == HeartWinners)
        {
            Say("Excellent. Now finish the deal and make your contract!");
        }
    }

    public override void OnRetry()
    {
        (_leadRegained, _countOfWonHearts) = (false, 0);
        HoldThePlay(false);
    }

    private void Say(string text)
    {
        HoldThePlay(true);
        Controller.ShowSpeech(new() { Message = text, SpeechType = LessonSpeechType.VezuvoRevSpeech }, () => HoldThePlay(false));
    }

    private void HoldThePlay(bool hold)
    {
        var view = Controller.Scene.View;
        view.SetTapToContinueActive(hold);
        (view.Dimmer.Active, view.BottomInfoText.Alpha) = (hold, hold ? 0 : 1);
    }
}
