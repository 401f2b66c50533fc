/*
 * Runs the card play of one step, trick by trick and turn by turn. PlayTurn asks StepProcessor for
 * a card, lets the player choose at the player's seats, has a robot choose at other seats if no
 * card was named, and plays the result. The trick itself is kept outside the step, so one step can
 * leave it unfinished. After a full trick, FinishTrick runs before the goal is tested and the
 * cards are collected.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Plays tricks, or some cards of one. The step's processor can refuse the player's card and choose a robot's.</summary>
internal sealed class LessonPlayStep : BaseLessonStep
{
    private static BridgeManager Bridge => BridgeManager.Instance;
    private static int CardsLeft => Bridge.SelectedHand.GetOrderedCardsByDirection(Bridge.Current).Count;

    private LessonEntity Lesson => Facade.Entity;
    private LessonPlayEntity Play => StepEntity.PlayEntity;
    private int Goal => Lesson.CompletionEntity.CountOfTricksToWin;
    /// <summary>
    /// Even winning every remaining trick would fall short: with a goal of 9, 5 tricks won and 3
    /// cards left, 8 is below 9.
    /// </summary>
    private bool GoalIsOutOfReach => Bridge.NSTricks + CardsLeft < Goal;

    public override IEnumerator<Wait> Processor()
    {
        for (var tricks = Play.TricksToPlay(CardsLeft); tricks > 0; tricks--)
        {
            StepProcessor.ProcessTrickStart();
            SetupInfoBar();
            for (var turn = 0; turn < Play.TurnsPerTrick && !LessonTricks.IsTrickComplete; turn++)
            {
                yield return Wait.For(PlayTurn(LessonTricks.Turn));
            }

            // TurnsPerTrick ran out first, so the step ends with the cards still on the table, and
            // the trick is neither scored nor collected here.
            if (!LessonTricks.IsTrickComplete)
            {
                yield break;
            }

            FinishTrick();
            if (Play.TerminateOnLose && GoalIsOutOfReach)
            {
                DataStore.Failed = true;
                yield break;
            }

            yield return Wait.For(Scene.Tricks.Collect(waitForTap: Play.Type == LessonPlayEntityType.Full));
        }
    }

    private IEnumerator<Wait> PlayTurn(LessonTurn turn)
    {
        var card = StepProcessor.GetCard(turn);
        if (Lesson.IsPlayersSeat(LessonTable.Deal, turn.Seat))
        {
            // The player chooses even when the processor has named a card, but ??= then keeps the
            // processor's card.
            yield return Wait.For(PlayersChoice(turn, chosen => card ??= chosen));
        }
        else if (card is null)
        {
            yield return Wait.For(LessonTricks.RobotsChoice(Lesson.HandEntity.RulesFor(Play), chosen => card = chosen));
        }

        yield return Wait.For(Scene.Tricks.Play(card!, Scene.Table));
    }

    private IEnumerator<Wait> PlayersChoice(LessonTurn turn, Action<Card> chosen)
    {
        var (switches, cards, offered) = (Lesson.AdditionalParams, GameFacade.CardsController, turn.Allowed(Play.Cards));
        // Cards are pointed out only if an entry for this seat covers one that is offered.
        var pointOut = Play.Cards.Any(entry => entry.CardPlayerDirection == turn.Seat && offered.Exists(entry.Covers));
        while (true)
        {
            View.BottomInfoText.Text = Prompt(turn);
            yield return Wait.For(
                Scene.Tricks.PlayersChoice(offered, pointOut, !switches.DisableValidCardsHighlight, switches.AutoSelectSingletons));
            if (StepProcessor.Objection(turn, cards.PlayedCard!, offered) is not { } objection)
            {
                break;
            }

            // The refused card goes back before the popup, and the loop then offers the same cards
            // again.
            cards.TakeBackSelection(turn.Seat);
            yield return Wait.For(View.Popup.Acknowledge(objection, "OK", hasDimmer: true));
        }

        // With &= the dimmer can be put out here, but never lit.
        View.Dimmer.Active &= !switches.HideDimmerAfterCardSelection;
        chosen(cards.PlayedCard!);
    }

    private string Prompt(LessonTurn turn)
    {
        var isNorth = turn.Seat == Direction.NORTH;
        var prompt = isNorth ? Play.BottomInfoTextOnNorthPlay : Play.BottomInfoTextOnSouthPlay;
        // The step's own prompt comes first. Otherwise the present text stays if the trick has
        // begun, if there is any text, or if a speech waits for a card; only a lead with an empty
        // line gets the default.
        return prompt != "" ? prompt
            : turn.Trick.Count > 0 || View.BottomInfoText.Text != "" || Scene.Speeches.IsWaitingForCard ? View.BottomInfoText.Text
            : isNorth ? "Lead from the dummy" : "Your lead";
    }

    private void FinishTrick()
    {
        Scene.Tricks.FinishTrick();
        if (StepEntity.ShowTricksInfoBar)
        {
            UpdateTricksInfoBar();
        }

        StepProcessor.ProcessTrickEnd();
    }

    private void SetupInfoBar() => View.InfoBar.Show($"Win {Goal} {TricksInfoBar.Tricks(Goal)}", Bridge.NSTricks, Goal);

    private void UpdateTricksInfoBar()
    {
        SetupInfoBar();
        // The winner is checked too, since the count stays at Goal + 1 when the other side takes
        // the next trick.
        if (BridgeHelpers.GetTeam(Bridge.TrickWinner) == Team.NS && Bridge.NSTricks == Goal + 1)
        {
            View.ExtraTricksBanner.Active = true;
        }

        if (Lesson.CompletionEntity.HasRetryBeforeEnd && CardsLeft > 0 && GoalIsOutOfReach)
        {
            (View.RetryButton.OnClicked, View.RetryButton.Active) = (GiveUp, true);
        }
    }

    /// <summary>Whoever retries before the end still hears what went wrong.</summary>
    private void GiveUp()
    {
        // The search starts at the current step and takes the first Finish step; without one, or
        // without its FailText, the retry starts at once.
        var ahead = Lesson.StepEntities.Skip(Facade.EntityController.CurrentStepIndex);
        if (ahead.FirstOrDefault(step => step.Type == LessonStepEntityType.Finish)?.FinishEntity.FailText is { Length: > 0 } advice)
        {
            View.Popup.Tell(LessonMacros.Fill(advice), "TRY AGAIN", hasDimmer: true, then: DataStore.Retry);
        }
        else
        {
            DataStore.Retry();
        }
    }
}
