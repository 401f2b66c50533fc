namespace NimbleBridge.LessonsV2;

/// <summary>Has the player draw the spades, and then says what is left to do.</summary>
internal sealed class Lesson38PlayStepProcessor() : DrawTrumpsProcessor(CardSuit.SPADES, "Draw trump until the opponents are void.")
{
    private const int TrickAfterTheTrumps = 6;

    public override void ProcessTrickEnd()
    {
        if (BridgeManager.Instance.TrickNumber == TrickAfterTheTrumps)
        {
            Step.View.Popup.Tell("Now win at least 7 more tricks and make the contract!", "OK", hasDimmer: true);
        }
    }
}
