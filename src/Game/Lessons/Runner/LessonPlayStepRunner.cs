namespace NimbleBridge.Lessons;

/// <summary>Runs a Play step: who provides each card, what is said about a trick, and how the goal stands.</summary>
internal sealed class LessonPlayStepRunner
{
    private readonly GenericLessonsController _runner;
    private readonly LessonActions _actions;
    private LessonStepData _step = new();
    private int _initialNSTricks;
    private bool _ruffWasMentioned;

    public LessonPlayStepRunner(GenericLessonsController runner, LessonActions actions)
    {
        (_runner, _actions) = (runner, actions);
        Scene.Facade.CardsController.NorthCardSelected += () =>
            OnCardSelected(Direction.NORTH, Play.OnCardSelectHideBottomInfoTextOnNorthPlay);
        Scene.Facade.CardsController.SouthCardSelected += () =>
            OnCardSelected(Direction.SOUTH, Play.OnCardSelectHideBottomInfoTextOnSouthPlay);
    }

    private static BridgeManager Bridge => BridgeManager.Instance;
    private static int CardsLeft => Bridge.SelectedHand.GetOrderedCardsByDirection(Bridge.Current).Count;
    private LessonScene Scene => _runner.Scene;
    private LessonObjectsView View => Scene.View;
    private LessonData Lesson => _runner.CurrentLesson;
    private LessonStepPlay Play => _step.Play;
    private int Won => Bridge.NSTricks - _initialNSTricks;

    public IEnumerator<Wait> Run(LessonStepData step)
    {
        _step = step;
        if (Play.Type == LessonPlayType.Standard)
        {
            View.InfoBar.Active = false;
            yield return Wait.For(Scene.Auction.RunByItself([]));
            if (AuctionRules.LastContractBid(Bridge.SelectedHand.Bids) is null)
            {
                yield break;
            }

            yield return Wait.For(BeginAfterAuction());
        }

        _initialNSTricks = Lesson.IgnoreInfoBarInitialTricks ? 0 : Bridge.NSTricks;
        SetupInfoBar();
        Scene.Tricks.HighlightCards();
        foreach (var turns in TurnsOfEachTrick())
        {
            yield return Wait.For(PlayTrick(turns));
            if (!LessonTricks.IsTrickComplete)
            {
                continue;
            }

            FinishTrick();
            yield return Wait.For(Scene.Tricks.Collect(waitForTap: Play.PlaysToTheEnd && CardsLeft > 0));
        }
    }

    private IEnumerator<Wait> BeginAfterAuction()
    {
        yield return Wait.For(_actions.InitAfterBidding());
        Scene.Auction.HideBiddingPanels();
        _actions.SetGoalByLastValidBid();
        Scene.Auction.InitRegularGameToolbar();
        yield return Wait.For(Scene.Auction.FlyContract());
        View.InfoBar.Active = _step.ShowTricksInfoBar;
    }

    private List<int> TurnsOfEachTrick() => Play.Type == LessonPlayType.HandTricks
        ? LessonTable.Deal.Tricks.ConvertAll(trick => Deck.Seats.Count(seat => trick[seat].PlaySpecificCard))
        : [.. Enumerable.Repeat(Play.TurnsPerTrick, Play.PlaysToTheEnd ? CardsLeft : 1)];

    private IEnumerator<Wait> PlayTrick(int turns)
    {
        if (Lesson.MessageOnFirstLead != "" && Bridge is { TrickNumber: 1, PlayedCardsInTrick: [] }
            && Bridge.Current == Lesson.LeadMessagePlayer)
        {
            View.BottomInfoText.Text = Lesson.MessageOnFirstLead;
        }

        for (var turn = 0; turn < turns && !LessonTricks.IsTrickComplete; turn++)
        {
            yield return Wait.For(Speak());
            Card? card = null;
            yield return Wait.For(Play.Type != LessonPlayType.HandTricks && Lesson.IsPlayersSeat(LessonTable.Deal, Bridge.Current)
                ? PlayersChoice(chosen => card = chosen)
                : LessonTricks.RobotsChoice(LessonCardRules.Of(Lesson, Play, LessonTable.Deal), chosen => card = chosen));
            yield return Wait.For(Scene.Tricks.Play(card!, Scene.Table));
        }
    }

    private IEnumerator<Wait> Speak()
    {
        var due = Play.Speeches.Where(
            speech => speech.PlayerDirection == Bridge.Current && (speech.TrickNumber == 0 || speech.TrickNumber == Bridge.TrickNumber));
        foreach (var speech in due.ToList())
        {
            View.ApplyTapArea(speech.Screen);
            yield return Wait.For(Scene.Speeches.Say(speech));
            View.SetTapToContinueActive(false);
        }
    }

    private IEnumerator<Wait> PlayersChoice(Action<Card> chosen)
    {
        var turn = LessonTricks.Turn;
        var prompt = turn.Seat == Direction.NORTH ? Play.BottomInfoTextOnNorthPlay : Play.BottomInfoTextOnSouthPlay;
        if (prompt != "")
        {
            View.BottomInfoText.Text = prompt;
        }
        else if (turn.Trick.Count == 0 && View.BottomInfoText.Text == "" && !Scene.Speeches.IsWaitingForCard)
        {
            View.BottomInfoText.Text = turn.Seat == Direction.NORTH ? "Lead from the dummy" : "Your lead";
        }

        var offered = turn.Allowed(Play.Cards);
        var pointOut = Play.Cards.Any(entry => entry.CardPlayerDirection == turn.Seat && offered.Exists(entry.Covers));
        yield return Wait.For(
            Scene.Tricks.PlayersChoice(offered, pointOut, !Lesson.DisableValidCardsHighlight, Lesson.AutoSelectSingletons));
        View.Dimmer.Active &= !Lesson.HideDimmerAfterCardSelection;
        chosen(Scene.Facade.CardsController.PlayedCard!);
    }

    private void OnCardSelected(Direction seat, bool stepHidesInfo)
    {
        if (Bridge.Current != seat)
        {
            return;
        }

        if (stepHidesInfo || Lesson.HideBottomInfoOnCardSelection)
        {
            View.BottomInfoText.Text = "";
        }

        View.Dimmer.Active &= !Lesson.HideDimmerOnCardSelection;
    }

    private void FinishTrick()
    {
        var led = Scene.Tricks.FinishTrick();
        var (winning, trumps) = (Bridge.TrickWinnerCard!, Bridge.SelectedHand.TrumpSuit);
        var southRuffed = Bridge.TrickWinner == Direction.SOUTH && winning.Suit == trumps && led != trumps;
        if (southRuffed && !_ruffWasMentioned && Lesson.MessageOnSouthFirstWinByTrumping != "")
        {
            _ruffWasMentioned = true;
            View.Popup.Tell(Lesson.MessageOnSouthFirstWinByTrumping, "Continue");
        }
        if (Lesson.CardToCheckForWinningMessage?.ValueEquals(winning) == true)
        {
            View.Popup.Tell(Lesson.MessageOnWinningByCard, "OK", hasDimmer: true);
        }

        _runner.LessonHandler.OnTrickPlayed();
        if (_step.ShowTricksInfoBar)
        {
            UpdateTricksInfoBar();
        }
    }

    private void UpdateTricksInfoBar()
    {
        SetupInfoBar();
        if (BridgeHelpers.GetTeam(Bridge.TrickWinner) == Team.NS && Won == Lesson.CountOfTricksToWin + 1)
        {
            View.ExtraTricksBanner.Active = true;
        }

        View.RetryButton.OnClicked = _runner.GiveUp;
        View.RetryButton.Active = Lesson.HasRetryBeforeEnd && CardsLeft > 0 && CardsLeft + Bridge.NSTricks < Lesson.CountOfTricksToWin;
    }

    private void SetupInfoBar()
    {
        var goal = Lesson.CountOfTricksToWin;
        var wording = Lesson.CustomGoalTricksText != "" ? $"{Lesson.CustomGoalTricksText} {goal}"
            : Lesson.IsGoalTricksCount ? $"Win {goal}"
            : $"Win at least {goal} more";
        View.InfoBar.Show($"{wording} {TricksInfoBar.Tricks(goal)}", Won, goal);
    }
}
