/*
 * Steers the defenders' cards and watches whether North's first card was an ace. If it was not,
 * the failure is stored in the data store, where it outlives this processor, and the player is
 * offered a retry, by a button during play or by the panel itself when an action step finishes.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Punishes a duck at the first trick with four quick tricks, and then offers a hint and another try.</summary>
internal sealed class Lesson41PlayProcessor : BaseLessonStepProcessor
{
    private const int SettingTrick = 4;

    private const string Hint = "This is a tough one! Win the Ace of Hearts on the first trick, then use Club winners in dummy to discard "
        + "the one loser you have in your hand. The loser is... the Queen of Hearts! If you don't get rid of it right away, it will lose "
        + "to the King.";

    public override void ProcessTrickEnd()
    {
        var bridge = BridgeManager.Instance;
        // The flag is only ever raised here, so a failure noted in an earlier trick or step stays.
        Step.DataStore.Failed |= Ducked(bridge.SelectedHand);
        if (Step.DataStore.Failed && bridge.TrickNumber > SettingTrick)
        {
            (Step.View.RetryButton.OnClicked, Step.View.RetryButton.Active) = (ShowRetryView, true);
        }
    }

    public override void Finish()
    {
        // Other kinds of step, such as play, end without the panel even after a failure.
        if (Step.StepEntity.Type != LessonStepEntityType.Action || !Step.DataStore.Failed)
        {
            return;
        }

        Step.DataStore.Pause = true;
        ShowRetryView();
    }

    /// <summary>
    /// West's lead of the two of hearts is the same in both cases, but the other cards need the
    /// duck. The base class drops a card that is not held or not legal.
    /// </summary>
    protected override BaseCard? GetSpecificCard(LessonTurn turn) => (turn.TrickNumber, turn.Seat, Ducked(turn.Deal)) switch
    {
        (1, Direction.WEST, _) => new(CardSuit.HEARTS, CardValue.TWO),
        (1, Direction.EAST, true) => new(CardSuit.HEARTS, CardValue.KING),
        (2, Direction.EAST, true) => new(CardSuit.DIAMONDS, CardValue.ACE),
        (3, Direction.EAST, true) => new(CardSuit.DIAMONDS, CardValue.FOUR),
        (SettingTrick, Direction.WEST, true) => new(CardSuit.SPADES, CardValue.ACE),
        _ => null,
    };

    /// <summary>
    /// Before North has played, Find gives null and the result is false. A queen as North's first
    /// card gives true, an ace false.
    /// </summary>
    private static bool Ducked(Hand deal) =>
        deal.PlayedCards.Find(played => played.Player == Direction.NORTH) is { Card.Value: not CardValue.ACE };

    private void ShowRetryView()
    {
        Step.View.RetryButton.Active = false;
        Step.View.PartsContainer.Clear();
        Step.View.PartsContainer.Add(new RetryWithHintView("Play Again", Step.DataStore.Retry, ShowHint));
    }

    private static void ShowHint() => PopupManager.Instance.ShowLessonRulePopup(LessonStepRule.Tip, Hint, Vector2.Zero);
}
