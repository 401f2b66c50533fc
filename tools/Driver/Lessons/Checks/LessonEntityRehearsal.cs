/*
 * Rehearses a lesson as a player would who follows its teaching, noting each place where its
 * calls, cards or goal do not hold up. Run goes from step to step and Rehearse turns a step into
 * calls, actions or card play, all on the hand inside _deal, whose Bids are the running auction.
 * Problems are filed under _line, which Rehearse sets first. An action must deal before a Play
 * step may run, and the contract must be set before the goal is counted from it. A run changes the
 * lesson it is given, so each rehearsal needs a freshly read one.
 */
namespace NimbleBridge.Driver;

/// <summary>Walks once through a lesson of the step engine, bidding and playing as it teaches, until it ends or starts to repeat.</summary>
public sealed class LessonEntityRehearsal(LessonEntity lesson, LessonProblems problems)
{
    private RehearsedDeal _deal = new(lesson.HandEntity.Build());
    /// <summary>
    /// Index from 0 of the step to go to next; the loop in Run uses it once and clears it.
    /// </summary>
    private int? _jump;
    private int _line;
    private bool _isDealt;
    /// <summary>
    /// Starts as true, so a lesson that has no full play counts as having reached its goal.
    /// </summary>
    private bool _reachedGoal = true;

    /// <summary>
    /// Index into the Deals of a Part step, so it must be less than their count.
    /// </summary>
    public int CompetitionDeal { get; init; }
    public bool PlaysBadly { get; init; }

    /// <summary>The system that the robots play, and that the taught calls must agree with: SAYC, in which the map plays these lessons.</summary>
    public BiddingSystem System { get; init; } = BiddingSystem.SaycStandard;

    /// <summary>Receives the calls and the cards as they are made.</summary>
    public TextWriter? Transcript { get; init; }

    /// <summary>Hears each call that the lesson scripts or teaches, with what it accepts there.</summary>
    public Action<LessonCall>? Heard { get; init; }

    private LearningHand Hand => _deal.Hand;
    private LessonCompletionEntity Goal => lesson.CompletionEntity;

    /// <returns>Whether the deal reached its goal.</returns>
    public bool Run()
    {
        var seen = new HashSet<int>();
        // Stops past the last step or at an index seen before, so a jump back cannot loop for
        // ever. The tuple reads _jump before clearing it: after step 6 with _jump 2 the walk goes
        // to 2, and without a jump to 7.
        for (var index = 0; index < lesson.StepEntities.Count && seen.Add(index); (index, _jump) = (_jump ?? index + 1, null))
        {
            Rehearse(lesson.StepEntities[index]);
        }

        return _reachedGoal;
    }

    private bool Require(bool condition, string problem) => problems.Require(condition, _line, problem);

    private void Rehearse(LessonStepEntity step)
    {
        _line = step.Line;
        switch (step.Type)
        {
            case LessonStepEntityType.Action:
                step.ActionEntity.Actions.ToList().ForEach(Act);
                break;
            case LessonStepEntityType.Bid:
                // A step that names a dealer starts a new auction; without one its calls are added
                // to the auction under way.
                if (step.BidEntity.Dealer is { } dealer)
                {
                    (Hand.Dealer, Hand.Bids) = (dealer, []);
                }

                // The calls are made one by one, so EnginesCall sees those before it. The empty
                // list keeps the engine's own calls from Heard.
                Array.ForEach(
                    step.BidEntity.Bids, call => Call(call.BidFromPlugin ? EnginesCall() : call.Bid, call.BidFromPlugin ? [] : null));
                break;
            case LessonStepEntityType.BidSelection:
                // The turn follows from the dealer and the number of calls: with North as dealer
                // and two calls made, South is next.
                Require(Hand.Dealer.Clockwise(Hand.Bids.Count) == Direction.SOUTH, "it is not South's turn to call");
                var box = step.BidSelectionEntity;
                Call(box.TaughtBid!, box.Bids.Length > 0 ? box.Bids : null, box.AlsoRight.Select(also => also.Bid));
                break;
            case LessonStepEntityType.BidExplanation:
                Require(step.BidExplanationEntity.Bids.All(call => Hand.Bids.Exists(call.Bid.Matches)), "that call has not been made");
                break;
            case LessonStepEntityType.BidsPanel:
                problems.RequireLegal(step.BidsPanelEntity.Bids, Hand.Dealer, _line);
                break;
            case LessonStepEntityType.Part when step.PartEntity.Deals.Count > 0:
                // The lesson's HandEntity is replaced along with _deal, because PlayTurn asks it
                // for the robots' card rules.
                _deal = new((lesson.HandEntity = step.PartEntity.Deals[CompetitionDeal]).Build());
                break;
            // The guards note their own problem; when one fails, no case matches and the play is
            // skipped.
            case LessonStepEntityType.Play when Require(_isDealt, "the cards have not been dealt") && problems.RequireSound(Hand, _line):
                Play(step.PlayEntity, LessonStepProcessors.Create(step.Processor));
                break;
        }
    }

    private void Act(LessonActionData action)
    {
        if (LessonActionVocabulary.Deals(action.Name))
        {
            (_deal, Hand.Bids, _isDealt) = (new(Hand), [], true);
        }
        else if (action.Is("ChangeSouthHand") || action.Is("ChangeHandByDirection"))
        {
            // With two arguments of which the first is a Direction, that seat gets the cards, and
            // otherwise South; the holding is the last parameter in both forms.
            ChangeHand(action.Arguments is [Direction seat, _] ? seat : Direction.SOUTH, action.Params[^1]);
        }
        else if (action.Is("InitBidding") || action.Is("InitAndShowBiddingPanels") || action.Is("InitAndStartBidding"))
        {
            Hand.Bids = [];
        }
        else if (action.Is("ChangeStepNumber"))
        {
            // Lessons number their steps from 1 but Run counts from 0, so ChangeStepNumber(5)
            // leads to index 4.
            _jump = (int)action.Arguments[0] - 1;
        }

        while (action.Is("WaitForBidding") && !AuctionRules.IsFinished(Hand.Bids))
        {
            Call(EnginesCall(), []);
        }

        if (action.Is("FinishBidding") || action.Is("ProcessBiddingResult"))
        {
            // ProcessBiddingResult also passes the next test, and needs this order: the goal is
            // worked out from the contract that is set here.
            FinishBidding();
        }

        if (action.Is("SetCountOfTricksToWinByLastValidBid") || action.Is("ProcessBiddingResult"))
        {
            Goal.CountOfTricksToWin = ScriptedCall.Goal(Hand.ContractValue, Hand.DeclaringSide);
        }
    }

    private void ChangeHand(Direction seat, string holding)
    {
        try
        {
            Hand.ReplaceCards(seat, holding);
            // Cards are counted by name, so one that is listed twice counts once: 13 cards with a
            // repeat give 12 and are reported.
            var count = Hand.GetDealtCards(seat).DistinctBy(LessonNotation.Name).Count();
            Require(count == Hand.NumberOfCards, $"{holding} is not a whole hand");
        }
        catch (FormatException error)
        {
            Require(false, error.Message);
        }
    }

    private Bid EnginesCall() => TaughtCalls.EnginesCall(Hand, Hand.Bids, System);

    /// <summary>Partner's calls teach as much as the player's own, so the engine must agree with both.</summary>
    /// <param name="accepted">What the lesson takes here, if more than the call itself; none for the engine's own.</param>
    private void Call(Bid call, IEnumerable<Bid>? accepted = null, IEnumerable<Bid>? alsoRight = null)
    {
        // An illegal call is noted and left out of the auction, so the next call is made from the
        // same seat.
        if (!Require(AuctionRules.IsLegal(Hand.Bids, call), LessonProblems.Illegal(Hand.Bids, call)))
        {
            return;
        }

        // A drill that swaps South's hand keeps North's cards, and partner's call teaches even though the player never sees them.
        var seat = Hand.Dealer.Clockwise(Hand.Bids.Count);
        // The engine is asked before the call is appended, since it must judge the same auction
        // that the caller faced. The "is var" test holds for any value and only names the result.
        if (BridgeHelpers.GetTeam(seat) == Team.NS && EnginesCall() is var engines)
        {
            Require(
                call.Matches(engines) || alsoRight?.Any(also => also.Matches(engines)) == true,
                $"the engine calls {BridgeHelpers.GetBid(engines)} with {seat}'s hand");
        }

        // Null stands for just the call itself, while an empty list means that there is nothing to
        // report.
        if ((accepted ??= [call]).Any())
        {
            Heard?.Invoke(LessonCall.Of(_line, Hand, Hand.Bids, accepted, alsoRight));
        }

        AuctionRules.Append(Hand.Bids, Hand.Dealer, ScriptedCall.Copy(call));
        Transcript?.Write($"{seat.ToString()[0]}:{BridgeHelpers.GetBid(call)}{(AuctionRules.IsFinished(Hand.Bids) ? "\n" : " ")}");
    }

    private void FinishBidding()
    {
        // A deal that is passed out is finished but has no contract bid, so it is reported here
        // too.
        if (!Require(AuctionRules.IsFinished(Hand.Bids) && AuctionRules.LastContractBid(Hand.Bids) is not null, "there is no contract yet"))
        {
            return;
        }

        AuctionRules.SetContract(Hand);
        // DeclaringSide is read only after SetContract, and the new deal is built only once
        // HasDummy is known.
        Hand.HasDummy = Hand.DeclaringSide == Team.NS;
        (_deal = new(Hand)).TurnTable();
    }

    private void Play(LessonPlayEntity play, BaseLessonStepProcessor processor)
    {
        for (var tricks = play.TricksToPlay(_deal.TricksLeft); tricks > 0; tricks--)
        {
            // A trick may already be under way: with 2 cards on the table and 4 turns per trick,
            // only 2 turns are played.
            for (var turns = Math.Min(play.TurnsPerTrick, 4 - _deal.Turn.Trick.Count); turns > 0; turns--)
            {
                PlayTurn(play, processor, _deal.Turn);
            }
        }

        // Only a play of the whole deal is measured against the goal.
        if (play.Type != LessonPlayEntityType.Full)
        {
            return;
        }

        Transcript?.WriteLine($"{_deal.NSTricks} tricks, goal {Goal.CountOfTricksToWin}");
        // Once a goal is missed the result stays false, whatever later plays achieve.
        _reachedGoal &= Require(
            Goal.IsMetBy(_deal.NSTricks), $"the best play takes {_deal.NSTricks} tricks, not {Goal.CountOfTricksToWin}");
    }

    private void PlayTurn(LessonPlayEntity play, BaseLessonStepProcessor processor, LessonTurn turn)
    {
        var named = play.Cards.Where(entry => entry.CardPlayerDirection == turn.Seat).ToList();
        // When several cards are named for the seat, it is enough that one of them can be played.
        Require(
            named.Count == 0 || named.Exists(entry => turn.Legal.Exists(entry.Covers)),
            $"{turn.Seat} cannot play {string.Join(" or ", named.Select(entry => LessonNotation.Name(entry.SpecificCard)))}");
        var (isPlayers, offered) = (lesson.IsPlayersSeat(Hand, turn.Seat), turn.Allowed(play.Cards));
        // Of the cards that the step allows, only those that the processor does not object to are
        // left for the player.
        var accepted = offered.FindAll(card => processor.Objection(turn, card, offered) is null);
        // The processor's own card comes first. Failing that, a robot follows the deal's rules,
        // with the scripted or else the natural best card to fall back on, and the player's seat
        // takes the worst or best accepted card.
        var card = processor.GetCard(turn) ?? (
            !isPlayers ? lesson.HandEntity.RulesFor(play).Choose(turn, turn.Scripted ?? NaturalCard.Best(turn))
            : PlaysBadly ? NaturalCard.Worst(turn, accepted)
            : NaturalCard.Best(turn, accepted));
        // Described before it is played, so a trick of 3 cards means that this one completes it
        // and ends the line.
        Transcript?.Write(_deal.Describe(card, isPlayers ? Goal.CountOfTricksToWin : null) + (turn.Trick.Count == 3 ? "\n" : " "));
        _deal.Play(card);
    }
}
