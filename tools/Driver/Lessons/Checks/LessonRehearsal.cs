/*
 * Rehearses a scripted lesson from its first step to its last, making the calls and playing the
 * cards that it teaches and noting what does not fit. Run picks the steps whose conditions hold
 * and Rehearse hands them on to the bidding, the card play, an action or a lesson part. They share
 * _deal, whose hand holds the auction, and the lesson itself, whose Hand and goal change on the
 * way, so each run needs a freshly read lesson. Bidding must be finished before the contract, and
 * the contract set before the goal. One run covers one Choice; CountChoices tells how many runs
 * cover them all.
 */
namespace NimbleBridge.Driver;

/// <summary>Walks once through a lesson's script, bidding and playing as the lesson teaches, until it ends or starts to repeat.</summary>
public sealed class LessonRehearsal(LessonData lesson, LessonProblems problems)
{
    /// <summary>From this lesson on the calls follow a bidding system, so the engine must agree with those taught.</summary>
    private const int FirstIndexWithSystem = 20;

    private RehearsedDeal _deal = new(lesson.Hand);
    /// <summary>
    /// Kept so that a later action without a hand of its own can deal the last tutorial hand again.
    /// </summary>
    private LearningHand? _tutorial;
    /// <summary>
    /// Null until a competition part is reached. From then on its calls open an empty auction and
    /// its expected call comes before the one in the step.
    /// </summary>
    private LessonPartDeal? _competitionDeal;
    private int? _jump;
    /// <summary>
    /// Handed to the steps' conditions; it stays 0 until a part with drills has been worked
    /// through.
    /// </summary>
    private int _indexStore;
    private bool _reachedGoal = true;

    /// <summary>Which of the accepted calls, or of a competition's deals, this run takes; 0 is the taught one.</summary>
    public int Choice { get; init; }
    /// <summary>
    /// Affects only the cards of the player's seats; the robots play as they would otherwise.
    /// </summary>
    public bool PlaysBadly { get; init; }

    /// <summary>
    /// The system that the robots play, and that the taught calls must agree with: by default a beginner's, as the map plays the lesson.
    /// </summary>
    public BiddingSystem System { get; init; } = LessonAgreement.SystemsOf(lesson.Hand.Number)[0];

    /// <summary>Receives the calls and the cards as they are made.</summary>
    public TextWriter? Transcript { get; init; }

    /// <summary>Hears each call that the lesson scripts or teaches, with what it accepts there.</summary>
    public Action<LessonCall>? Heard { get; init; }

    /// <summary>Whether any deal that has a reply to failure has reached its goal.</summary>
    public bool WonADeal { get; private set; }

    /// <summary>
    /// Read through _deal each time, so it is another auction as soon as _deal holds another hand.
    /// </summary>
    private List<Bid> Auction => _deal.Hand.Bids;
    /// <summary>
    /// In a competition Choice picks the deal and not the call, so the calls there are the taught
    /// ones whatever its value.
    /// </summary>
    private bool TakesTaughtCalls => Choice == 0 || _competitionDeal is not null;

    /// <summary>
    /// The step with the most choices decides: boxes of 2 and 4 calls give 4 runs, not 8, as Choice
    /// applies to all boxes at once. A step with no box counts as 1.
    /// </summary>
    public static int CountChoices(LessonData lesson) => LessonValidator.AllSteps(lesson).Max(step => step.Part.LessonPart switch
    {
        "Lesson14SelectBid" => 3,
        var part when IsCompetition(part) => step.Part.Deals.Length,
        _ => Math.Max(1, step.BidSelection.Bids.Length),
    });

    public LessonRehearsal Run()
    {
        var seen = new HashSet<int>();
        // An index seen before ends the walk, and so does a jump to Steps.Length. The tuple reads
        // _jump before clearing it.
        for (var index = 0; index < lesson.Steps.Length && seen.Add(index); (index, _jump) = (_jump ?? index + 1, null))
        {
            // The additional steps share the index of their main step and follow it, so a jump set
            // by one of them waits until all have had their turn.
            foreach (var step in lesson.Steps[index].AdditionalSteps.Prepend(lesson.Steps[index]))
            {
                // Tested just before the step runs, so what an earlier step at the same index did
                // can already change the answer.
                if (step.ExecuteConditions.Hold(_deal.Hand, _indexStore, _deal.NSTricks < lesson.CountOfTricksToWin))
                {
                    Rehearse(step);
                }
            }
        }
        return this;
    }

    private static bool IsCompetition(string part) => part.EndsWith("Competition");

    private void Rehearse(LessonStepData step)
    {
        switch (step.Type)
        {
            case LessonStepType.Action:
                Array.ForEach(step.Action.Actions, action => Act(action.Type, step));
                break;
            case LessonStepType.Bid or LessonStepType.BidsPanelInCenter:
                // Only an empty auction takes the competition deal's calls; later Bid steps add
                // their own.
                var calls = Auction.Count == 0 && _competitionDeal is not null ? _competitionDeal.Bids : step.Bid.Bids;
                Array.ForEach(calls, call => Call(call.BidFromPlugin ? EnginesCall() : call.Bid, step, call.BidFromPlugin ? [] : null));
                break;
            case LessonStepType.InitializeBidding:
                Array.ForEach(step.Bid.Bids, call => Call(call.Bid, step));
                // The engine completes what the script began, since FinishBidding expects an
                // auction that is over.
                BidToTheEnd(step);
                FinishBidding(step);
                break;
            case LessonStepType.BidExplanation:
                problems.Require(step.Bid.Bids.All(call => Auction.Exists(call.Bid.Matches)), step.Line, "that call has not been made");
                break;
            case LessonStepType.BidSelection:
                PlayersCall(step);
                break;
            case LessonStepType.Play or LessonStepType.PlayWithSpeech:
                Play(step);
                break;
            case LessonStepType.ChangeHand:
                // The lesson's Hand has to change with _deal, as the engine check, the player's
                // seats and later restarts all go by the lesson.
                _deal = new(lesson.Hand = step.ChangeHand!);
                step.Challenge?.ApplyTo(lesson);
                break;
            case LessonStepType.LessonPart:
                Part(step);
                break;
        }
    }

    private void Act(LessonActionType action, LessonStepData step)
    {
        switch (action)
        {
            case LessonActionType.StartGame or LessonActionType.StartGameWithoutAnimations:
                _deal = new(lesson.Hand);
                // Cleared after _deal is replaced, because Auction looks up the hand through
                // _deal.
                Auction.Clear();
                break;
            case LessonActionType.StartTutorialHand or LessonActionType.ResetLastTutorialHand:
                // Takes the step's tutorial hand and remembers it, or else the last one used, or
                // else the lesson's own hand.
                _deal = new((_tutorial = step.Action.TutorialHand ?? _tutorial) ?? lesson.Hand);
                break;
            case LessonActionType.InitBidding or LessonActionType.InitAndStartBidding:
                Auction.Clear();
                break;
            case LessonActionType.AutoBidShowingBidsPanelInCenter:
                BidToTheEnd(step);
                break;
            case LessonActionType.FinishBidding:
                FinishBidding(step);
                break;
            case LessonActionType.SetCountOfTricksToWinByLastValidBid:
                SetGoal();
                break;
            case LessonActionType.RotateCardsWhenSouthIsDummy:
                _deal.TurnTable();
                break;
            case LessonActionType.MoveNextPlayer:
                _deal.PassTheTurn();
                break;
            case LessonActionType.GoToSelectedIndex:
                _jump = step.Action.SelectedIndex;
                break;
            // The guard covers both patterns. FinishOnSuccess after a missed goal matches nothing,
            // so the walk goes on to the next step, which can deal with the failure.
            case LessonActionType.Finish or LessonActionType.FinishOnSuccess when action == LessonActionType.Finish || _reachedGoal:
                _jump = lesson.Steps.Length;
                break;
        }
    }

    private void Part(LessonStepData step)
    {
        if (IsCompetition(step.Part.LessonPart))
        {
            // Another step may offer more choices than there are deals, so the index is capped:
            // Choice 4 with 3 deals plays the last one, index 2.
            _competitionDeal = step.Part.Deals[Math.Min(Choice, step.Part.Deals.Length - 1)];
            _deal = new(lesson.Hand = _competitionDeal.Hand);
        }
        else if (step.Part.LessonPart.EndsWith("HandsManager"))
        {
            Array.ForEach(step.Part.Deals, Drill);
            // One more than the number of drills, so 5 drills leave 6, the value that the
            // conditions of the following steps are tested with.
            _indexStore = step.Part.Deals.Length + 1;
        }
        else if (step.Part.LessonPart == "Lesson14SelectBid")
        {
            // Hearts at the levels 1, 2 and 3, all accepted; Choice 1 makes the call 2H.
            // CountChoices names the same 3, so the two must change together.
            Bid[] promises = [.. Enumerable.Range(1, 3).Select(level => new Bid { BidValue = level, BidSuit = CardSuit.HEARTS })];
            Call(promises[Choice], step, promises);
        }
        else if (step.Part.LessonPart == "Lesson15FinishBidding")
        {
            while (!AuctionRules.IsFinished(Auction))
            {
                Call(ScriptedCall.Pass(), step);
            }

            FinishBidding(step);
        }
        else if (step.Part.LessonPart == "Lesson31HandReset")
        {
            _deal = new(_deal.Hand);
        }
    }

    private void Drill(LessonPartDeal deal)
    {
        // A step made up for the drill, so that its calls go through the same checks as scripted
        // ones and are reported at the drill's own line.
        var step = new LessonStepData { Line = deal.Line, BidSelection = { Expect = deal.Expect } };
        _deal = new(lesson.Hand = deal.Hand);
        Array.ForEach(deal.Bids, call => Call(call.Bid, step));
        if (problems.Require(deal.Expect is not null, deal.Line, "'expect' is missing"))
        {
            PlayersCall(step);
        }
    }

    private void PlayersCall(LessonStepData step)
    {
        var box = step.BidSelection;
        // Choice 0 becomes index -1, which finds nothing and so falls through to the taught call.
        // Choice 1 takes the second call in the box, and a Choice beyond the end of a smaller box
        // falls back on the taught call as well.
        var call = _competitionDeal?.Expect ?? box.Bids.ElementAtOrDefault(Choice > 0 ? Choice : -1) ?? box.TaughtBid!;
        problems.Require(_deal.Hand.Dealer.Clockwise(Auction.Count) == Direction.SOUTH, step.Line, "it is not South's turn to call");
        // Checked here as well because Call stays silent about illegal calls in runs that leave
        // the taught road, while each call offered in the box must be legal.
        problems.Require(AuctionRules.IsLegal(Auction, call), step.Line, LessonProblems.Illegal(Auction, call));
        Call(call, step, box.Bids.Length > 0 ? box.Bids : [call], box.AlsoRight.Select(also => also.Bid));
    }

    /// <param name="accepted">What the lesson takes here, if more than the call itself; none for the engine's own.</param>
    private void Call(Bid scripted, LessonStepData step, IEnumerable<Bid>? accepted = null, IEnumerable<Bid>? alsoRight = null)
    {
        var call = ScriptedCall.Fit(Auction, scripted);
        // After a choice other than the taught one, later scripted calls may no longer fit, so
        // only taught runs report that. A call with no place counts as a pass here, which lets a
        // scripted pass drop out unreported.
        problems.Require(
            (call ?? ScriptedCall.Pass()).Matches(scripted) || !TakesTaughtCalls, step.Line, LessonProblems.Illegal(Auction, scripted));
        if (call is null)
        {
            return;
        }

        var isOurs = BridgeHelpers.GetTeam(_deal.Hand.Dealer.Clockwise(Auction.Count)) == Team.NS;
        // Partner's calls are compared too, but not in runs that try another choice, where the
        // engine need not agree. This must come before the call is appended, since EnginesCall
        // reads the auction.
        if (isOurs && lesson.Hand.Number >= FirstIndexWithSystem && TakesTaughtCalls && EnginesCall() is var engines)
        {
            problems.Require(
                call.Matches(engines) || alsoRight?.Any(also => ScriptedCall.Fit(Auction, also)?.Matches(engines) == true) == true,
                step.Line, $"the engine calls {BridgeHelpers.GetBid(engines)} with this hand");
        }

        // A null list becomes just this call, while an empty one marks an engine's call, which is
        // not reported.
        if (TakesTaughtCalls && (accepted ??= [call]).Any())
        {
            Heard?.Invoke(LessonCall.Of(step.Line, _deal.Hand, Auction, accepted, alsoRight));
        }

        AuctionRules.Append(Auction, _deal.Hand.Dealer, call);
        Transcript?.Write($"{call.Player.ToString()[0]}:{BridgeHelpers.GetBid(call)}{(call.IsClosingBid ? "\n" : " ")}");
    }

    private Bid EnginesCall() => TaughtCalls.EnginesCall(_deal.Hand, Auction, System);

    private void BidToTheEnd(LessonStepData step)
    {
        while (!AuctionRules.IsFinished(Auction))
        {
            // The empty list keeps these calls from Heard, as the lesson does not teach them.
            Call(EnginesCall(), step, []);
        }
    }

    private void FinishBidding(LessonStepData step)
    {
        problems.Require(AuctionRules.IsFinished(Auction), step.Line, "the auction is not over");
        // Sets the contract first, because DeclaringSide is read from it below.
        AuctionRules.SetContract(_deal.Hand);
        if (lesson.InitHandWhenBiddingFinished)
        {
            _deal.Hand.HasDummy = _deal.Hand.DeclaringSide == Team.NS;
        }

        _deal = new(_deal.Hand);
        // The table is left as it is when the hand plays South's cards by itself as dummy.
        if (lesson.InitHandWhenBiddingFinished && !_deal.Hand.AutoPlaySouthCardsWhenItsDummy)
        {
            _deal.TurnTable();
        }
    }

    private void SetGoal() => lesson.CountOfTricksToWin = ScriptedCall.Goal(_deal.Hand.ContractValue, _deal.Hand.DeclaringSide);

    private void Play(LessonStepData step)
    {
        // A standard play brings its own auction, contract and goal. This has to precede the
        // counting of turns, because FinishBidding replaces _deal.
        if (step.Play.Type == LessonPlayType.Standard)
        {
            BidToTheEnd(step);
            FinishBidding(step);
            SetGoal();
        }

        var trick = _deal.Turn.Trick.Count;
        // To the end, the cards already on the table are taken off: 13 tricks left with 1 card
        // played give 51 turns. HandTricks plays as many turns as the hand has forced cards, and
        // other types stop at the end of the trick.
        var turns = step.Play.PlaysToTheEnd ? _deal.TricksLeft * 4 - trick
            : step.Play.Type == LessonPlayType.HandTricks ? _deal.Hand.Tricks.Sum(each => Deck.Seats.Count(seat => each[seat].IsForced))
            : Math.Min(step.Play.TurnsPerTrick, 4 - trick);
        if (!problems.Require(_deal.TricksLeft > 0, step.Line, "no cards are left to play"))
        {
            return;
        }

        for (var turn = 0; turn < turns; turn++)
        {
            PlayTurn(step, _deal.Turn);
        }

        if (!step.Play.PlaysToTheEnd)
        {
            return;
        }

        Transcript?.WriteLine($"{_deal.NSTricks} tricks, goal {lesson.CountOfTricksToWin}");
        // Without the tricks bar the result is not judged, so neither WonADeal nor _reachedGoal
        // changes.
        if (!step.ShowTricksInfoBar)
        {
            return;
        }

        WonADeal |= lesson.HasFailText && !lesson.IsFailedWith(_deal.NSTricks);
        // One missed goal keeps this false for the rest of the run, and FinishOnSuccess then no
        // longer ends it.
        _reachedGoal &= problems.Require(
            !lesson.IsFailedWith(_deal.NSTricks), step.Line,
            $"the best play takes {_deal.NSTricks} tricks, not {lesson.CountOfTricksToWin}");
    }

    private void PlayTurn(LessonStepData step, LessonTurn turn)
    {
        var scripted = _deal.Hand.ScriptedCard(turn.TrickNumber, turn.Seat);
        var named = step.Play.Cards.Where(entry => entry.CardPlayerDirection == turn.Seat).ToList();
        // The hand's scripted card is checked along with those that the step names, and each has
        // to be playable, not just one of them.
        foreach (var entry in scripted is null ? named : [new(turn.Seat, scripted), .. named])
        {
            problems.Require(
                turn.Legal.Exists(entry.Covers), step.Line, $"{turn.Seat} cannot play {LessonNotation.Name(entry.SpecificCard)}");
        }

        // In HandTricks no seat counts as the player's, so all four follow the card rules.
        var isPlayers = step.Play.Type != LessonPlayType.HandTricks && lesson.IsPlayersSeat(_deal.Hand, turn.Seat);
        // Robots take the card that the rules choose, given the scripted card or else the natural
        // best; the player's seat is limited to the cards that the step allows.
        var card = !isPlayers ? LessonCardRules.Of(lesson, step.Play, _deal.Hand).Choose(turn, turn.Scripted ?? NaturalCard.Best(turn))
            : PlaysBadly ? NaturalCard.Worst(turn, turn.Allowed(named))
            : NaturalCard.Best(turn, turn.Allowed(named));
        // Written before the card is played, so 3 cards in the trick mean that this is the fourth
        // and the line ends.
        Transcript?.Write(_deal.Describe(card, isPlayers ? lesson.CountOfTricksToWin : null) + (turn.Trick.Count == 3 ? "\n" : " "));
        _deal.Play(card);
    }
}
