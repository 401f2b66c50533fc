/*
 * Plays deals through a driven copy of the game and checks what the table shows, what the deal
 * records and what is saved. A test usually opens a fixed deal, with its auction already given or
 * still to be bid, then moves the game on by waiting, tapping or playing until a condition holds,
 * and reads the controllers and card views at that moment. The order of these steps matters, since
 * checks made between two waits depend on how far dealing, calls or tricks have got. Card
 * positions are compared on the canvas, where Y runs upward and the toolbar takes the top strip.
 */
using System.Numerics;
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>A deal at the table, from the dealing to the last trick.</summary>
public sealed class DealFlowTests : IDisposable
{
    /// <summary>North opens one spade, and South can raise it.</summary>
    internal const string NorthDeclares = "N:AKJ84.K73.85.Q42 T7.QJT4.KT93.J87 Q962.A85.AQ7.AK6 53.962.J642.T953";

    /// <summary>South holds every spade.</summary>
    private const string Laydown = "N:.AKQJT98765432.. ..AKQJT98765432. AKQJT98765432... ...AKQJT98765432";

    /// <summary>
    /// East holds seven hearts and West six diamonds, so that an East or West dummy has a long row
    /// to fit in whichever of them declares.
    /// </summary>
    private const string SevenCardSuits = "N:A842.K7.A85.QJT9 K.QJT5432.K9.742 QJ96.A8.Q7.AK653 T753.96.JT6432.8";

    /// <summary>West holds twelve hearts and the ace of diamonds; North, the dummy, one card of each.</summary>
    private const string SingletonsInDummy = "N:AKQJT9.2.K.AKQJT 32..765432.65432 87654..QJT98.987 .AKQJT9876543.A.";

    /// <summary>North, the dummy of South's two spades, leads its rows with seven trumps.</summary>
    private const string LongTrumpsInDummy = "N:AKQJT98.2.32.432 7.AKQJ.AKQJ.KQJT 65.T987.T987.A98 432.6543.654.765";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// table, settings or window.
    /// </summary>
    private readonly GameDriver _game = GameDriver.AtMainMenu();

    public void Dispose() => _game.Dispose();

    /// <summary>However the window is shaped, every card of an open dummy lies whole on the screen, below the toolbar.</summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(2560, 720)]
    [InlineData(600, 1600)]
    [InlineData(1024, 768)]
    public void AnOpenDummyLiesWhollyInSight(int width, int height)
    {
        // The canvas's Y runs upward, so the room checked below starts at zero and loses the
        // toolbar's height from its top.
        _game.Resize(width, height);
        _game.OpenTable(DealOf(LongTrumpsInDummy, SOUTH, "2S:P:P:P"));
        // The dummy is faced only after the opening lead, so the first card on the table is the
        // signal to wait for.
        _game.PlayUntil(() => _game.Table.CardsController.PlayedCardsOnTable.Count > 0);
        _game.Wait(1);

        var room = new Rect(Vector2.Zero, _game.World.Screen.Size - new Vector2(0, TableRegions.ToolbarHeight));
        Assert.All(_game.CardsOf(NORTH), view => Assert.True(view.IsFaceUp));
        Assert.All(_game.CardsOf(NORTH), view => Assert.True(
            room.Contains(view.CanvasRect.Min) && room.Contains(view.CanvasRect.Max), $"{view.Card} at {view.CanvasRect} in {room}"));
    }

    /// <summary>
    /// The player takes over the declarer's hand when North declares: North's cards move to the
    /// South seat for the play, while the result still names North, and the next deal starts
    /// unturned.
    /// </summary>
    [Fact]
    public void WhenNorthDeclaresTheTableTurnsForThatDealAlone()
    {
        var (results, phases) = (new List<GameResult>(), new List<string>());
        _game.OpenTable(DealOf(NorthDeclares));
        GameController.OnBiddingComplete.Add(_ => phases.Add("bid"));
        GameController.OnDealPlayed.Add(_ => phases.Add("played"));
        GameController.OnDealFinished.Add(results.Add);
        _game.ShouldShow("JUST PLAY");
        _game.BidToTheEnd("4S", "P");
        _game.Tap("OK");
        _game.ShouldShow("Your partner is declarer");
        _game.Press(Key.Escape);
        _game.PlayUntil(() => _game.IsMyCard);
        Assert.Equal("AKJ84.K73.85.Q42", Holding(SOUTH));
        // East, on North's left, leads in truth, but the turned deal records the lead under West,
        // the seat on the left of South. The badge at the South seat keeps the true letter, N.
        Assert.Equal(
            (WEST, "N"), (_game.Deal.PlayedCards[0].Player, _game.Table.TableTopController.DirectionBadges.Badges[(int)SOUTH].Text));

        // Claims are refused so that the cards are played out, which the count of 52 below relies
        // on.
        _game.PlayDeal(acceptsClaim: false);
        _game.LeaveScoring();
        Assert.Equal(["bid", "played"], phases);
        Assert.Equal((NORTH, 52), (results.Single().Declarer, results[0].PlayedCards.Count));
        Assert.Equal(52, _game.All<CardView>().Count(view => view.IsFaceUp));

        // With the server stopped, the next hand has to come without its help.
        _game.Server.Stop();
        _game.Tap("Next Hand");
        _game.ShouldNotShow("JUST PLAY");
        _game.Find<BiddingController>();
        Assert.Equal((EAST, false), (_game.Deal.Dealer, _game.Deal.SouthAndNorthCardsSwiped));
    }

    /// <summary>
    /// A restart wipes calls and cards from the save but keeps its mark, and that mark must outlive
    /// the saves made as the new auction goes on.
    /// </summary>
    [Fact]
    public void ARestartedDealIsBidAfreshAndStaysMarkedInItsSave()
    {
        _game.OpenTable(DealOf(NorthDeclares, NORTH, "1S:P:4S:P:P:P"));
        _game.PlayTricks(2);
        _game.Service<TableNavigation>().OnReplayButtonClicked();
        _game.Tap("Yes");
        var saves = _game.Service<IInterruptedHandManager>();
        Assert.True(saves.HasHand() && saves.Hand is { IsRestarted: true, Bids.Count: 0, PlayedCards.Count: 0 });
        _game.Call("2C");
        _game.Wait(0.2f);

        // North declared before the restart, so South held North's cards then; getting South's own
        // hand back shows that the turn was undone. The three calls in the save are those of
        // North, East and South, since North deals.
        Assert.Equal("Q962.A85.AQ7.AK6", Holding(SOUTH));
        Assert.True(saves.HasHand());
        Assert.True(saves.Hand is { IsRestarted: true, ContractValue: 0, Dealer: NORTH, Bids.Count: 3, PlayedCards.Count: 0 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASettledDealIsOfferedOnceAndEndsEitherWay(bool accepts)
    {
        // Filled in by the handler when the deal finishes, so it may be read only after the
        // scoring has been reached.
        GameResult? result = null;
        _game.OpenTable(DealOf(Laydown, SOUTH, "7S:P:P:P"));
        GameController.OnDealFinished.Add(finished => result = finished);
        _game.PlayUntil(() => _game.Popups.Front is AutoClaimingPopup);
        _game.ShouldShow("North/South win all remaining tricks.");
        Assert.All(_game.All<CardView>(), view => Assert.True(view.IsFaceUp));
        if (!accepts)
        {
            // Escape refuses the claim, after which the opponents' cards, shown with the offer,
            // must be hidden again.
            _game.Press(Key.Escape);
            _game.PlayUntil(() => _game.IsMyCard);
            Assert.DoesNotContain(_game.Table.CardsController.PlayerCards[EAST].CardViews, view => view.IsFaceUp);
        }

        // This would accept a second offer. In the refused case the result must still say that
        // nothing was claimed, which proves that the offer came only once; the 13 tricks are made
        // either way.
        _game.PlayDeal(acceptsClaim: true);
        _game.LeaveScoring();
        Assert.Equal((13, accepts), (result!.MadeTricks, result.AutoClaiming!.HasAutoClaimed));
        Assert.False(_game.Service<IInterruptedHandManager>().HasHand());
    }

    /// <summary>
    /// An open restart question holds the deal in its play phase even with all 13 tricks played,
    /// and answering No lets it go on to the scoring.
    /// </summary>
    [Fact]
    public void TheDealEndsAfterARestartQuestionThatOutlastsTheLastTrick()
    {
        _game.OpenTable(DealOf(Laydown, SOUTH, "7S:P:P:P"));
        _game.PlayTricks(13);
        _game.Service<TableNavigation>().OnReplayButtonClicked();
        _game.Wait(5);
        Assert.Equal(GamePhase.Play, GameController.Phase);

        _game.Tap("No");
        _game.LeaveScoring();
        _game.Tap("Report");
        _game.Tap("Yes");
        // The report travels in a link, so its text is unescaped before it is compared with the
        // bidding and the deal.
        Assert.Contains($"Bidding: 7S:P:P:P\nDeal: {Laydown}", Uri.UnescapeDataString(_game.Platform.OpenedLinks.Single()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrickWaitsForATapOnlyWhenTheSettingSaysSo(bool autoCollects)
    {
        _game.World.Enter();
        GameManager.Instance.Settings.AutoCollectTricksIsON = autoCollects;
        _game.OpenTable(DealOf(SpadeGame, SOUTH, "1S:P:4S:P:P:P"));
        _game.PlayTricks(1);
        var (trick, tricks) = (_game.Table.CardsController.PlayedCardsOnTable, _game.Service<TrickLoop>());
        // At 1.7 seconds the trick lies there under both settings; a second later, at 2.7, it has
        // been collected only if the setting is on.
        _game.Wait(1.7f);
        Assert.True(tricks.IsWaitingToCollect);
        var winner = trick.Single(view => view.Card.ValueEquals(_game.Bridge.TrickWinnerCard!));
        Assert.All(trick.Except([winner]), view => Assert.True(view.SortingOrder < winner.SortingOrder));
        // Four spades needs 10 tricks, and the defenders need 13 - 10 + 1 = 4 to beat it, so the
        // first trick shows as 1/10 or 1/4 depending on the side that won it.
        Assert.True(_game.Shows("Last trick") && _game.Shows(_game.Bridge.NSTricks == 1 ? "1/10" : "1/4"));
        _game.Wait(1);
        Assert.Equal(!autoCollects, tricks.IsWaitingToCollect);

        _game.TapCanvas(_game.World.Screen.Rect.Center);
        _game.Wait(0.6f);
        Assert.DoesNotContain(trick, view => view.Active);
    }

    [Fact]
    public void AForcedCardOfThePlayersIsLiftedForAMomentBeforeItGoes()
    {
        _game.OpenTable(DealOf(SingletonsInDummy, SOUTH, "1S:P:4S:P:P:P"));
        _game.Until(() => _game.Bridge.Current == NORTH);
        var led = _game.Bridge.CurrentTrickSuit;
        var north = _game.Table.CardsController.PlayerCards[NORTH];
        // West holds only hearts and the ace of diamonds, and North has one card in each of those
        // suits, so there is a single match whichever West leads.
        var forced = north.CardViews.Single(view => view.Card.Suit == led);
        // After 0.3 seconds the card is raised by one unit but still belongs to the hand; it has
        // to leave within the second that follows.
        _game.Wait(0.3f);
        Assert.Equal(forced.InitialPosition.Y - 1, forced.Y, 1e-3f);
        Assert.Contains(forced, north.CardViews);

        _game.Until(() => !north.CardViews.Contains(forced), "the forced card to go", seconds: 1);
    }

    [Theory]
    [InlineData(SOUTH, 1280, 800)]
    [InlineData(EAST, 540, 960)]
    [InlineData(WEST, 900, 800)]
    public void EveryOpenCardCanBeReadWhateverTheWindowDoes(Direction declarer, int width, int height)
    {
        // With automatic collecting off, the finished trick stays on the table, so its cards too
        // may cover a hand while the window changes.
        GameManager.Instance.Settings.AutoCollectTricksIsON = false;
        _game.OpenTable(DealOf(SevenCardSuits, declarer, "1N:P:P:P"));
        _game.PlayTricks(1);
        // The shapes follow one another on the same deal: as given, turned on its side, wide and
        // low, then narrow and tall. Each layout therefore has to recover from the one before.
        foreach (var (w, h) in new[] { (width, height), (height, width), (2000, 700), (400, 900) })
        {
            _game.Resize(w, h);
            _game.Wait(0.5f);
            var hands = _game.Table.CardsController.PlayerCards;
            // The dealer's one no-trump is passed out, so the dealer declares, and the seat
            // opposite is the dummy, open beside South's own hand.
            var open = hands[SOUTH].CardViews.Concat(hands[declarer.RotatePlayer()].CardViews);
            Assert.All(open, view => Assert.True(ShowsAnIndex(view), $"{view.Card} at {w}x{h}"));
        }
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2000, 800)]
    [InlineData(540, 960)]
    public void NeitherTheToolbarNorTheAuctionCoversAHand(int width, int height)
    {
        _game.Resize(width, height);
        _game.OpenTable(DealOf(SpadeGame, EAST));
        _game.Until(() => _game.IsMyCall);
        // Only Y is changed, so the rectangle keeps the screen's full height and runs on above its
        // top edge; its lower edge is what matters here.
        var toolbar = _game.World.Screen.Rect with { Y = Screen.Height - TableRegions.ToolbarHeight };
        ShouldBeClearOf(toolbar, _game.Find<BidSelector>().CanvasRect, _game.Find<AuctionTable>().CanvasRect);

        // The hands are checked again in play, when the dummy is open too, this time against the
        // toolbar alone.
        _game.PlayUntil(() => _game.IsPlaying);
        ShouldBeClearOf(toolbar);

        void ShouldBeClearOf(params Rect[] panels) =>
            Assert.DoesNotContain(_game.All<CardView>(), view => panels.Any(view.CanvasRect.Overlaps));
    }

    [Fact]
    public void ADealSurvivesTheWindowTurningEveryFewFrames()
    {
        _game.OpenTable(DealOf(NorthDeclares));
        // The uneven waits, eight seconds in all, let the turns fall at different moments of the
        // dealing and the calls.
        foreach (var seconds in new[] { 4.9f, 0.3f, 0.4f, 0.6f, 0.5f, 0.3f, 1 })
        {
            _game.Wait(seconds);
            Turn();
        }

        _game.Until(() => _game.IsMyCall);
        // Nothing but a turn lies between these two counts, so the window's shape decides how many
        // cards are on show during the auction: 13 in one, all 52 in the other.
        Assert.Equal(13, _game.All<CardView>().Count());
        Turn();
        Assert.Equal(52, _game.All<CardView>().Count());
        // Twelve tricks are each followed by a turn, which leaves the last for PlayDeal to finish.
        for (var trick = 0; trick < 12; trick++)
        {
            _game.PlayTricks(1);
            Turn();
        }

        _game.PlayDeal();
        _game.LeaveScoring();
        Turn();
        _game.Wait(1);
        Assert.All(_game.All<CardView>(), view => Assert.True(ShowsAnIndex(view)));

        void Turn() => _game.Resize(_game.World.Screen.PixelHeight, _game.World.Screen.PixelWidth);
    }

    /// <summary>
    /// The auction fades in as South's cards turn face up, well within a second of the dealing's start, and South's box waits
    /// for the hands to lie still, so that it never covers a card that is still face down or moving.
    /// </summary>
    [Fact]
    public void TheAuctionOpensAsSouthsCardsTurnAndTheBoxWaitsForThemToSettle()
    {
        // South deals and so calls first, which means that no robot's call delays the box and only
        // the dealing can hold it back.
        _game.OpenTable(DealOf(SpadeGame, SOUTH));
        var dealing = _game.Table.CardsDealingAnimation;
        _game.Until(() => dealing.IsPlaying);
        var start = _game.World.Time.Now;
        _game.Until(() => _game.Table.BiddingController.Active);
        Assert.InRange(_game.World.Time.Now - start, 0, 0.8);
        Assert.True(dealing.IsPlaying, "The auction waited for the whole dealing.");

        _game.Until(() => _game.IsMyCall);
        Assert.False(dealing.IsPlaying);
        Assert.All(_game.Table.CardsController.PlayerCards[SOUTH].CardViews, view => Assert.True(view.IsFaceUp, $"{view.Card}"));
    }

    /// <summary>
    /// The robots' calls fly in from the auction's opening, as the board fades in and the cards settle, rather than after them;
    /// still one at a time, so that each is seen whole in flight and lands before the next takes off.
    /// </summary>
    [Fact]
    public void TheRobotsCallOneByOneAsTheAuctionFadesIn()
    {
        // With West dealing, West, North and East call before South, which gives the three flights
        // to watch.
        _game.OpenTable(DealOf(SpadeGame, WEST));
        var (dealing, calls) = (_game.Table.CardsDealingAnimation, _game.Deal.Bids);
        _game.Until(() => _game.Table.BiddingController.Active);
        Assert.True(_game.TryUntil(() => InFlight().Any(), seconds: 0.1f), "The first call waited for the board to fade in.");
        Assert.True(dealing.IsPlaying);

        // Sampled at each step, so that two calls in the air together, even for one frame, would
        // be caught.
        var seen = new List<(int Made, int Flying)>();
        while (!_game.IsMyCall)
        {
            seen.Add((calls.Count, InFlight().Count()));
            _game.Host.Step();
        }

        Assert.All(seen, frame => Assert.InRange(frame.Flying, 0, 1));
        // A call is already counted in the deal while it flies: the first flight is seen with 1
        // made, the second with 2, the third with 3. A missing number would mean a call that was
        // never seen in flight.
        Assert.Equal([1, 2, 3], seen.Where(frame => frame.Flying == 1).Select(frame => frame.Made).Distinct());
        Assert.Equal(3, calls.Count);

        // A call counts as flying while it has no auction table among its ancestors; once it lands
        // there, it drops out.
        IEnumerable<BiddingInfoItem> InFlight() =>
            _game.All<BiddingInfoItem>().Distinct().Where(item => !item.SelfAndAncestors().OfType<AuctionTable>().Any());
    }

    [Fact]
    public void ATapCutsTheVersusScreenShort()
    {
        _game.Tap("Just Play");
        _game.Tap("OK");
        _game.Find<JustPlayIntroPopup>();
        _game.Wait(1);
        _game.Tap("skip");
        Assert.True(_game.TryUntil(() => _game.Table.CardsDealingAnimation.IsPlaying, seconds: 0.5f), "The deal waited for the intro.");
    }

    [Fact]
    public void ADealFromTheMenuEndsThoughEveryPopupGetsEscape()
    {
        _game.UseQuickRobots();
        _game.Tap("Just Play");
        _game.Tap("OK");
        _game.Find<JustPlayIntroPopup>();
        _game.Press(Key.Escape);
        _game.Until(() => _game.IsMyCall, "the bidding box", 40);
        // The first tap only picks the bid, and Escape follows before it is confirmed; the auction
        // must still take the same bid afterwards.
        _game.Tap("7NT");
        _game.Wait(0.5f);
        _game.Press(Key.Escape);
        _game.Call("7N");
        // Each pass stops at the player's turn or at a popup. On a turn it plays a card and opens
        // the menu, so that Escape has something to close; a popup that came by itself gets Escape
        // directly. The 52 cards checked at the end show that no claim was accepted on the way.
        while (_game.Bridge.NSTricks + _game.Bridge.EWTricks < 13)
        {
            _game.PlayUntil(() => _game.IsMyCard || _game.Popups.IsActivePopup);
            if (!_game.Popups.IsActivePopup)
            {
                _game.PlayCard(_game.LegalCards.First());
                _game.Tap("menu");
            }

            _game.Wait(0.5f);
            _game.Press(Key.Escape);
            _game.Wait(0.5f);
        }

        _game.LeaveScoring();
        Assert.Equal((52, true), (_game.Deal.PlayedCards.Count, _game.CanTap("Next Hand")));
    }

    /// <summary>
    /// The given auction stands in for the bidding, and a restart returns straight to the play with
    /// the same contract and without announcing it again.
    /// </summary>
    [Fact]
    public void BasicPracticeSkipsTheAuctionAndKeepsItsTrumps()
    {
        _game.Player.CompletedLessons = [10];
        _game.OpenTable(DealOf(SpadeGame, SOUTH, "1S:P:P:P"), GameMode.PRACTICE);
        _game.ShouldShow("This is your contract");
        _game.Tap("OK");
        _game.PlayTricks(1);
        _game.Service<TableNavigation>().OnReplayButtonClicked();
        _game.Tap("Yes");
        _game.Until(() => _game.IsMyCard);
        _game.ShouldNotShow("This is your contract");
        Assert.Equal((CardSuit.SPADES, 1), (_game.Deal.TrumpSuit, _game.Deal.ContractValue));
        Assert.Equal(52, _game.All<CardView>().Count(view => view.IsFaceUp));

        // A newly dealt practice hand brings an auction with just one bid that is not a pass, and
        // its suit must be the trumps. Practice leaves no interrupted hand behind.
        _game.Service<TableNavigation>().OnDealNewHandButtonClicked();
        _game.Until(() => _game.IsMyCard);
        Assert.Equal(_game.Deal.Bids.Single(bid => !bid.IsPass()).BidSuit, _game.Deal.TrumpSuit);
        Assert.False(_game.Service<IInterruptedHandManager>().HasHand());
    }

    [Fact]
    public void AdvancedPracticeHasAHintAndHidesTheOpponents()
    {
        _game.Player.CompletedLessons = [20];
        _game.OpenTable(DealOf(SpadeGame), GameMode.PRACTICE);
        _game.ShouldShow("Hint");
        Assert.Equal(13, _game.All<CardView>().Count());

        // A card must have been played already, so that the opponents are checked once play is
        // under way and not before the lead.
        _game.PlayUntil(() => _game.IsMyCard && _game.Deal.PlayedCards.Count > 0);
        Assert.DoesNotContain(_game.Table.CardsController.PlayerCards[EAST].CardViews, view => view.IsFaceUp);
    }

    [Fact]
    public void ANewcomerGetsEachGuidingLineOnce()
    {
        _game.BecomeNewcomer(isExperienced: true);
        _game.OpenTable(DealOf(NorthDeclares));
        _game.AnswerGreeting("Ada");
        _game.Tap("2-Over-1");
        _game.ShouldShow("Tap a bid to see what it means.");
        _game.Tap("4♠");
        _game.ShouldShow("Confirm below");
        // Going back and picking the same bid again repeats the situation that brought up the
        // line, which must now stay away.
        _game.Tap("Back");
        _game.Tap("4♠");
        _game.ShouldNotShow("Confirm below");
        _game.Tap("confirm");
        _game.PlayUntil(() => _game.IsMyCard);
        _game.ShouldShow("TAP a card to select it.");
        // Kept in a variable because the same card has to be tapped twice: the first tap selects
        // it, the second plays it.
        var card = _game.LegalCards.First();
        _game.Tap(card);
        _game.ShouldShow("Now TAP it again to play it.");
        _game.Tap(card);
        _game.PlayTricks(1);
        _game.Wait(5);
        _game.ShouldShow("Tap anywhere to advance to the next trick.");

        _game.PlayTricks(1);
        Assert.False(_game.Shows("TAP") || _game.Shows("Tap anywhere"));
        Assert.All(_game.All<CardView>(), view => Assert.InRange(view.SortingOrder!.Value, 0, 35));
        Assert.Contains(_game.Platform.Events, logged => logged.Contains("2over1"));
    }

    /// <summary>
    /// Both cases claim all 11 tricks left after two. Seven spades needs 13, which 2 + 11 just
    /// reaches, while four spades needs only 10 and is shown with a plus. That text compares
    /// numbers alone; whether the claim stands depends on the cards.
    /// </summary>
    [Theory]
    [InlineData(Laydown, 7, "Contract making", true)]
    [InlineData(SpadeGame, 4, "Contract making +", false)]
    public void AClaimIsJudgedByTheSolver(string pbn, int level, string confirmation, bool isAccepted)
    {
        _game.OpenTable(DealOf(pbn, SOUTH, $"{level}S:P:P:P"));
        var view = _game.Table.GameSceneUI.Add(new ClaimView());
        // The claim opens at trick 3, so the button is still dead after one trick and works after
        // two.
        new ClaimController(_game.Service<DealEnding>(), new ClaimService(), view, new ClaimConfig(ActivationTrickNumber: 3)).Attach();
        _game.PlayTricks(1);
        Assert.False(_game.CanTap("Claim"));
        _game.PlayTricks(1);
        _game.PlayUntil(() => _game.IsMyCard);

        _game.Tap("Claim");
        _game.Tap("11");
        _game.ShouldShow($"Claiming 11 more tricks. {confirmation}");
        _game.Tap("Confirm");
        _game.ShouldShow(isAccepted ? "Claim accepted" : "Claim declined");
        _game.Tap(isAccepted ? "Continue" : "Claim");
        // An accepted claim ends the deal at 13 tricks and removes its save; a declined one leaves
        // two tricks, the save and the button to claim again.
        Assert.Equal(isAccepted ? 13 : 2, _game.Bridge.NSTricks + _game.Bridge.EWTricks);
        Assert.Equal(!isAccepted, _game.Files.Exists(InterruptedHandManager.FileName));
    }

    /// <summary>
    /// Reads the cards lying at the seat now, so for South it gives North's hand while the table is
    /// turned.
    /// </summary>
    private string Holding(Direction seat) =>
        Pbn.Holding(_game.Table.CardsController.PlayerCards[seat].CardViews.Select(view => view.Card));

    /// <summary>Whether the rank in one of the card's two corners is on the screen, below the toolbar and under no other card.</summary>
    private bool ShowsAnIndex(CardView view)
    {
        // Relies on the views being listed from back to front: those after this one are drawn over
        // it. Only other cards count as cover, not panels or popups, and whether the card is face
        // up is not looked at.
        var above = _game.All<CardView>().SkipWhile(other => other != view).Skip(1).ToList();
        // The two points, in the card's own units, are its upper left and lower right corners, and
        // one of them in sight is enough. Each is tested in the other card's own coordinates, so
        // that a turned card covers only what it really lies on.
        return new Vector2[] { new(-0.95f, 1.4f), new(0.95f, -1.4f) }.Select(view.ToCanvas).Any(point =>
            _game.World.Screen.Rect.Inset(new Insets(0, TableRegions.ToolbarHeight, 0, 0)).Contains(point)
            && !above.Exists(other => other.Rect.Contains(other.FromCanvas(point))));
    }
}
