/*
 * Exercises the deal that BridgeManager holds: dealing, choosing cards for robots, taking the
 * player's cards, claims and replays, and the services for practice hands, card order and bidding
 * conventions. Start deals a given layout, sets the contract from an auction and opens the play.
 * Think then lets the analyzer work in the background and asks Play for the card, and Take removes
 * a card and passes the turn. The state lives in the BridgeManager singleton of the running game,
 * so each test gets a game of its own.
 */
using NimbleBridge.Deals;
using NimbleBridge.Lessons;

namespace NimbleBridge.Tests.Deals;

/// <summary>The deal in play: whose turn it is, and where a robot's card comes from.</summary>
public sealed class BridgeManagerTests : IDisposable
{
    /// <summary>
    /// The hands run clockwise from North, suits in the order spades, hearts, diamonds, clubs.
    /// South has 17 points and North 12, and West holds the ace and king of clubs.
    /// </summary>
    private const string Deal = "N:K84.Q72.KQ65.Q83 JT9.JT98.J98.JT9 AQ5.AK4.A732.762 7632.653.T4.AK54";

    private readonly GameDriver _game = GameDriver.AtMainMenu();

    private static BridgeManager Bridge => BridgeManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheNextDealIsFreshAndHasTheNextDealer()
    {
        // The three values set on the old deal are leftovers to look for: neither the swap, the
        // contract nor the opening lead may reach the next one.
        var first = Bridge.GeneratePracticeHand();
        (first.SouthAndNorthCardsSwiped, first.ContractValue) = (true, 4);
        Bridge.OpeningLeadCard = new OpeningLeadCard("KS");

        // Must come before the next deal is made, which takes its dealer from the rotation: North
        // dealt the first, so East deals the second.
        Bridge.RotateDealer();
        var next = Bridge.GeneratePracticeHand();

        Assert.Equal(
            (Direction.NORTH, Direction.EAST, false, 0), (first.Dealer, next.Dealer, next.SouthAndNorthCardsSwiped, next.ContractValue));
        Assert.NotEqual(first.GUID, next.GUID);
        Assert.Null(Bridge.OpeningLeadCard);
    }

    [Fact]
    public void RobotsThinkOffTheMainThreadAndThePlayerChoosesForBothHands()
    {
        // South declares, so West has the opening lead and North is dummy.
        var hand = Start(Deal, "1N:P:3N:P:P:P");
        var lead = Think();
        Assert.Same(lead, Bridge.OpeningLeadCard!.Card);
        Take(lead);

        // It is dummy's turn, and no robot plays for it: the null leaves the choice to the player.
        Assert.Null(Bridge.Play());
        Bridge.WaitForPlayerCardSelection = true;
        // Two refusals before the card that is taken: North holds every suit and so must follow
        // the lead, and a South card is out of turn even in the right suit.
        Assert.False(Bridge.SelectCard(hand.NorthOrderedCards.First(card => card.Suit != lead.Suit)));
        Assert.False(Bridge.SelectCard(hand.SouthOrderedCards.First(card => card.Suit == lead.Suit)));
        Assert.True(Bridge.SelectCard(hand.NorthOrderedCards.First(card => card.Suit == lead.Suit)));
        Take(Bridge.CurrentCard!);

        // East also holds every suit, so whichever card it picks has to follow the lead.
        Assert.Equal(lead.Suit, Think().Suit);
    }

    [Fact]
    public void ALessonsScriptNamesACardOrASuitBeforeTheHeuristicsChoose()
    {
        static LearningHandCard Scripted(CardSuit suit, CardValue value) => new() { Suit = suit, Value = value, PlaySpecificCard = true };

        var hand = new LearningHand { CardsOfWestPlayer = Pbn.ParseHolding("A.92.."), TrumpSuit = CardSuit.NONE, Leader = Direction.WEST };
        (GameManager.Instance.Mode, Bridge.SelectedHand) = (GameMode.LESSON, hand);
        Bridge.StartHand(hasDummy: false, autoPlaySouthSingletons: false);
        // Without addCardToTrick the card is only named and stays in the hand, so the same
        // position can be asked again with another script. With no script the choice is the ace of
        // spades.
        Assert.Equal(CardValue.ACE, Bridge.Play(addCardToTrick: false)!.Value);

        // With the value NONE the script names only a suit. The choice among the nine and two of
        // hearts is left to the heuristics, which take the nine.
        hand.Tricks = [new Trick { Number = 1, West = Scripted(CardSuit.HEARTS, CardValue.NONE) }];
        Assert.Equal(CardValue.NINE, Bridge.Play(addCardToTrick: false)!.Value);

        hand.Tricks[0].West = Scripted(CardSuit.HEARTS, CardValue.TWO);
        Assert.Equal(CardValue.TWO, Bridge.Play()!.Value);
        // One card played after three questions: only the last one, asked with the default
        // argument, added its card to the trick.
        Assert.Single(hand.PlayedCards);
    }

    [Theory]
    [InlineData(ComputerPlayMode.BestCard)]
    [InlineData(ComputerPlayMode.RandomCardFromBests)]
    [InlineData(ComputerPlayMode.SpecificNofTricks)]
    public void ARobotThatSeesAllTheHandsThinksOffTheMainThreadToo(ComputerPlayMode mode)
    {
        // Only a heart to partner takes both tricks; the heuristics would lead the king.
        Start("N:A...A .AK.. .3..K K.2..", "1N:P:P:P");
        (Bridge.PlayMode, Bridge.NumberOfTricks) = (mode, 2);

        // West's two of hearts lets East take both tricks with the ace and king. The king of
        // spades would fall to North's ace, and North's ace of clubs would take the other trick.
        Assert.Equal(CardSuit.HEARTS, Think().Suit);
    }

    [Fact]
    public void AThoughtAboutAnAbandonedDealIsDropped()
    {
        // The next deal replaces this one while the analyzer may still be thinking. The test waits
        // for the thought to end before looking, since a late result is just what could land in
        // the new deal.
        var analyzer = new GeneratedHandsAnalyzer(Direction.WEST, Start(Deal, "1N:P:3N:P:P:P"), []);
        Bridge.GeneratePracticeHand();
        _game.Until(() => !analyzer.KeepWaiting);

        Assert.Null(Bridge.GeneratedCard);
        Assert.Null(Bridge.OpeningLeadCard);
    }

    [Fact]
    public void AnAcceptedClaimPlaysTheRestAsClaimedTricks()
    {
        var hand = Start("N:AK... 32... 54... 76...", "1N:P:P:P");
        var (tricks, done) = (new List<(int, Direction, bool)>(), false);
        // Records each trick as it is reported, with the trick number at that moment, so the order
        // and the count of the calls are checked too.
        BridgeManager.OnTrickPlayed.Add((trick, _, winner, _, claimed) => tricks.Add((Bridge.TrickNumber, winner, claimed)));

        GameApp.Resolve<IAutoClaimingService>().ShowPopup(Team.NS, 2, () => Assert.Fail("Declined"), () => done = true);
        _game.Tap("OK");

        Assert.True(done);
        Assert.Equal([(1, Direction.NORTH, true), (2, Direction.NORTH, true)], tricks);
        // Two tricks of four cards make the 8 played cards: the claim plays out the opponents'
        // cards as well.
        Assert.Equal((2, 8), (Bridge.MadeTricks, hand.PlayedCards.Count));
    }

    /// <summary>
    /// A null contract means that no hand is given, and 0 one without a set contract. For a
    /// beginner the change falls between lessons 18 and 19. The furthest lesson is stored first in
    /// the list, so a rule that read only the last entry would see lesson 0.
    /// </summary>
    [Theory]
    [InlineData(SkillLevelEnum.Fuzzy, 5, null, false)]
    [InlineData(SkillLevelEnum.Beginner, 6, 1, false)]
    [InlineData(SkillLevelEnum.Beginner, 18, 1, false)]
    [InlineData(SkillLevelEnum.Beginner, 19, 0, true)]
    [InlineData(SkillLevelEnum.Comfortable, 0, 0, true)]
    public void PracticeFollowsTheLessons(SkillLevelEnum skill, int furthestLesson, int? givenContract, bool advanced)
    {
        (_game.Player.SkillLevel, _game.Player.CompletedLessons) = (skill, [furthestLesson, 0]);
        var practice = GameApp.Resolve<IPracticeHandService>();

        Assert.Equal((givenContract, advanced), (practice.GetHandOrDefault()?.ContractValue, practice.IsAdvancedMode));
    }

    /// <summary>
    /// Hearts are trumps and lie between spades and diamonds or clubs in the suit order. The first
    /// row moves them to the far left. In the second they keep their place after the spades
    /// although FarLeft is set, because keepTrumps overrides it. The third runs ranks upwards and
    /// puts trumps at the far right, after the spades.
    /// </summary>
    [Theory]
    [InlineData(SuitOrder.SpadeFirstClubLast, CardOrder.AcesOnLeft, TrumpSuitOrder.FarLeft, false, "KH 3H AS QD JC")]
    [InlineData(SuitOrder.SpadeFirstDiamondLast, CardOrder.AcesOnLeft, TrumpSuitOrder.FarLeft, true, "AS KH 3H JC QD")]
    [InlineData(SuitOrder.ClubFirstSpadeLast, CardOrder.AcesOnRight, TrumpSuitOrder.FarRight, false, "JC QD AS 3H KH")]
    public void CardsLieInThePlayersOrder(SuitOrder suits, CardOrder ranks, TrumpSuitOrder trumps, bool keepTrumps, string order)
    {
        var settings =
            new Settings { SuitOrder = suits, CardOrder = ranks, TrumpSuitOrder = trumps, DoNotRearrangeTrumpCards = keepTrumps };
        var cards = PlayersCardsManager.Reorder(Pbn.ParseHolding("A.K3.Q.J"), CardSuit.HEARTS, settings);

        Assert.Equal(order, string.Join(' ', cards.Select(card => $"{Pbn.RankLetter(card.Value)}{card.Suit.ToString()[0]}")));
    }

    [Fact]
    public void TheRobotsReplayATurnedDealAsItWasDealt()
    {
        var hand = Start(Deal, "1N:P:3N:P:P:P");
        // Swaps the two hands and sets the flag that records it. The replay must nevertheless show
        // the layout of Deal, with South as declarer.
        hand.SwipeCards();
        hand.SouthAndNorthCardsSwiped = true;
        PlayedDealResult? row = null;

        RobotsPlayService.GetRobotsResult(hand, result => row = result);
        _game.Until(() => row is not null);

        // Eleven tricks in 3NT, two more than needed: 100 for the tricks bid, 300 for a game when
        // not vulnerable and 60 for the overtricks make 460.
        Assert.Equal((460, 2, Direction.SOUTH), (row!.GameResult.Points, row.GameResult.Result, row.GameResult.Contract.Declarer));
        var replay = RobotsPlayService.GetRobotsReplay();
        Assert.Equal((Deal, 52), (Pbn.Deal(BridgeTools.GenerateHandFromGame(replay.Game)), replay.GameResult.PlayedCards.Count));
    }

    [Fact]
    public void ChosenConventionsSurviveARestartAndReachTheRobots()
    {
        // A balanced hand of 13 points: too weak for a strong 1NT, so it opens 1D, but within the
        // range once the 12-14 1NT is chosen. The opening thus tells whether the choice reached
        // the bidding.
        static string Opening() => GameApp.Resolve<IBiddingService>().Bid("AQ5.K84.A732.762", "", 0, 0);
        static IBiddingConventionService Conventions() => GameApp.Resolve<IBiddingConventionService>();

        Assert.False(Conventions().IsCustomized(BiddingSystem.SaycStandard));
        Assert.Equal("1D", Opening());
        // The default options in reverse order already count as customized.
        Conventions().Save(BiddingSystem.SaycStandard, BiddingConventionOption.Defaults.Reverse());
        Assert.True(Conventions().IsCustomized(BiddingSystem.SaycStandard));
        Conventions().Save(BiddingSystem.SaycStandard, [BiddingConventionOptionType.Smolen, BiddingConventionOptionType._12_14_1NT]);
        _game.Restart();

        Assert.Equal("1N", Opening());
        Assert.EndsWith("Texas transfers, 12-14 1NT, No Drury, Smolen", Conventions().GetDescription(BiddingSystem.SaycStandard));
        Assert.True(Conventions().IsCustomized(BiddingSystem.SaycStandard));
        Assert.False(Conventions().IsCustomized(BiddingSystem.TwoOverOneStandard));

        GameApp.Resolve<IBiddingSystemService>().SetBiddingSystem(BiddingSystem.SimpleSayc, saveInPreferences: false);
        // Another system bids 1D again: the saved options belong to the standard SAYC alone.
        Assert.Equal(("1D", "SAYC"), (Opening(), GameApp.Resolve<IBiddingSystemService>().GetCurrentSystemName()));
    }

    /// <summary>
    /// The order matters: the contract is worked out from the bids, and the play starts from the
    /// contract. South always makes the first call.
    /// </summary>
    private static Hand Start(string pbn, string auction)
    {
        var hand = Bridge.GeneratePracticeHand(Pbn.ParseDeal(pbn));
        (hand.Dealer, hand.Bids) = (Direction.SOUTH, AuctionRules.Parse(auction, Direction.SOUTH));
        AuctionRules.SetContract(hand);
        Bridge.StartHand(hasDummy: true, autoPlaySouthSingletons: false);
        return hand;
    }

    /// <summary>
    /// The card leaves the hand of the current player, so the removal must come before MoveNext
    /// changes who that is.
    /// </summary>
    private static void Take(Card card)
    {
        Bridge.SelectedHand.RemoveCard(Bridge.Current, card);
        Bridge.MoveNext();
    }

    private Card Think()
    {
        var analyzer = new GeneratedHandsAnalyzer(Bridge.Current, Bridge.SelectedHand, Bridge.PlayedCardsInTrick);
        // Still waiting just after construction: the card was not worked out on the spot, on the
        // calling thread.
        Assert.True(analyzer.KeepWaiting);
        _game.Until(() => !analyzer.KeepWaiting);
        var card = Bridge.Play()!;
        // Play must return the card that the analyzer left behind, not choose a second time. Had
        // nothing been left, the missing id would not match either.
        Assert.Equal(Bridge.GeneratedCard?.CardId, card.CardId);
        return card;
    }
}
