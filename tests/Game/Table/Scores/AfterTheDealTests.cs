/*
 * Plays prepared deals to their end and checks what follows: the rewards, the stored results, the
 * board and the replays. Most tests open a table with DealOf, let the driver finish the play and
 * call ReachBoard, after which Rows reads the popup in front. Replay tests take TableAsText before
 * and after, since a replay borrows the table and must give it back unchanged. Layout tests gather
 * named rectangles with HandCards, Compass and TrickAndCompass and pass them to AssertClear, which
 * looks for overlaps. The tests share one driver, whose server is set up with a field that bids
 * seven notrump.
 */
using System.Numerics;
using NimbleBridge.Deals;
using NimbleBridge.Server;
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>What follows the last trick: the rewards, the board and the replays.</summary>
public sealed class AfterTheDealTests : IDisposable
{
    /// <summary>West cashes three top spades, and North-South have the rest.</summary>
    private const string TenTricks = "N:432.AKQ.AKQ2.432 765.J98.J987.J98 JT98.432.43.AKQT AKQ.T765.T65.765";

    /// <summary>West wins seven trumps and nothing else.</summary>
    private const string SevenTricksInClubs = "N:AKQ.AKQ.AKQ76.32 8765.8765.543.54 JT9.JT9.JT982.76 432.432..AKQJT98";

    /// <summary>West holds seven hearts and East six diamonds, long rows for the open side hands of a replay.</summary>
    private const string LongSideSuits = "N:AKJ84.K73.85.Q42 T7.QJ.KT9743.J87 Q962.A.AQ2.AK653 53.T986542.J6.T9";

    /// <summary>East holds eight spades and West seven hearts: a long side dummy whichever of them declares.</summary>
    private const string LongDummies = "N:A84.K7.A5.QJT942 KQJT7532.Q.K93.7 96.A85.Q742.AK65 .JT96432.JT86.83";

    /// <summary>
    /// Each hand holds ten high-card points, so the robots pass. With West as dealer South calls
    /// last, and a single pass from the player ends the auction.
    /// </summary>
    private const string NobodyOpens = "N:A432.K32.Q32.J32 K65.Q654.J54.A54 Q87.J87.A876.K76 JT9.AT9.KT9.QT98";

    // The field's North always declares.
    private readonly GameDriver _game = GameDriver.AtMainMenu(new()
    {
        ConfigureServer = options => options with
        {
            Field = FieldOptions.OnDemand with
            {
                Auction = (hand, _) => string.Concat(Enumerable.Repeat("P:", (4 - (int)hand.Dealer) % 4)) + "7N:P:P:P",
            },
        },
    });

    private List<PlayedDealResult> Stored => [.. DealResultRepository.Instance.Get().PageableResult.Items];

    /// <summary>
    /// Reads the front popup alone, so rows in a popup beneath it are not counted. A popup must be
    /// open when this is called.
    /// </summary>
    private List<ResultsRowItem> Rows => [.. _game.Popups.Front!.Descendants().OfType<ResultsRowItem>().Where(row => row.IsLive)];

    /// <summary>
    /// The second picture inside a card view is its face; AssertReadable relies on the same order.
    /// </summary>
    private List<Sprite?> Faces =>
        [.. _game.CardsOf(SOUTH).Select(view => view.Descendants().OfType<Picture>().ElementAt(1).Sprite)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGamePaysOnceAndARestartOfItPaysNothing()
    {
        _game.Server.Stop();
        _game.OpenTable(DealOf(TenTricks, SOUTH, "3N:P:P:P"));
        _game.PlayDeal();
        // Ten tricks in three notrump score 100 for the contract, 30 for the overtrick and 300 for
        // a game that is not vulnerable: 430.
        _game.ShouldShow("Contract Made!");
        _game.ShouldShow("430");
        _game.ReachBoard();
        Assert.Equal((430, 10, 1), (_game.Player.Points, _game.Player.XP, _game.Player.JustPlayDealsCompleted));
        Assert.Equal(2, Rows.Count);
        _game.ShouldShow("100%");
        // Read after the first payment, so the comparison at the end shows whether the second play
        // added any coins.
        var coins = _game.Player.NimblePoints;
        _game.Tap(Rows.Single(row => row.IsMarked).Button);
        _game.ShouldShow("View Replay");
        _game.Tap("Exit");

        _game.Tap("Restart");
        _game.Tap("Yes");
        _game.Tap("menu");
        _game.Tap("Results");
        _game.Tap("board");
        _game.ReachBoard();
        Assert.True(Assert.Single(Rows).IsMarked, "The robots' result would give the restarted deal away.");
        _game.Press(Key.Escape);
        _game.Tap("close");
        // Seven notrump must fail here, as West has three top spades. A second result stored in
        // place of the first would therefore show in the points and the score below.
        _game.BidToTheEnd("7N", "P");
        _game.PlayDeal();
        _game.ReachBoard();
        Assert.Equal((430, 10, coins), (_game.Player.Points, _game.Player.XP, _game.Player.NimblePoints));
        Assert.Equal((430, 100), (Stored.Single().GameResult.Points, Stored[0].GameResult.Score));
        Assert.False(Rows.Single(row => row.IsMarked).Button.Active, "The table no longer holds the play of the first result.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADefeatedContractPaysTheSameWatchedOrSkipped(bool skips)
    {
        // Two clubs needs eight tricks and West has seven, so the contract goes one down, which is
        // worth 50 to the defenders.
        _game.OpenTable(DealOf(SevenTricksInClubs, WEST, "2C:P:P:P"));
        _game.PlayDeal();
        _game.ShouldShow("Contract Defeated!");
        if (!skips)
        {
            _game.ShouldShow("OK", 30);
            _game.Tap("OK");
            _game.ShouldShow("Doubled on defense!");
        }

        _game.ReachBoard();
        Assert.Equal((50, 12), (_game.Player.Points, _game.Player.XP));
    }

    [Fact]
    public void ABoardThatArrivesAfterItsPopupHasClosedIsDropped()
    {
        PlayOnlineDeal();
        _game.ReachBoard();
        // The popup is closed after one to five frames, so that the close falls at different
        // stages of the board request. The row count may have any value at the close, but must not
        // change in the frames after it.
        for (var frames = 1; frames < 6; frames++)
        {
            var popup = _game.Popups.ShowPopup(new ScorePopup(new BoardRequest(_game.Deal.GUID!), null));
            int RowCount() => popup.Descendants().OfType<ResultsRowItem>().Count();
            _game.Host.Step(frames);
            var shown = RowCount();
            popup.Close();
            _game.Host.Step(4);
            Assert.Equal(shown, RowCount());
            _game.Wait(1);
        }
    }

    [Fact]
    public void AnOnlineDealHasABoardWhoseReplaysLeaveTheTableAsItWas()
    {
        PlayOnlineDeal();
        _game.ReachBoard();
        Assert.Empty(Stored);
        var points = Rows.ConvertAll(row => row.PlayedDealResult.GameResult.Points);
        // Sorting the points again must give the same list, which shows that the board already
        // runs from the best result to the worst.
        Assert.Equal(points.OrderDescending(), points);
        Assert.Equal(_game.Deal.GUID, Assert.Single(Rows, row => row.IsMarked).PlayedDealResult.GameResult.GameUid);
        _game.ShouldShow("Robots");

        // Every row is of this deal, so a column of its number would only repeat itself.
        Assert.DoesNotContain("Hand", _game.Find<ScorePopup>().Descendants().OfType<Label>().Select(label => label.Text));
        // Both are taken before the replay starts, because it lays out other cards on this same
        // table.
        var (before, faces) = (TableAsText(), Faces);

        // The configured field passes round to North, who bids seven notrump: if East deals, that
        // takes (4 - 1) % 4 = 3 passes. Such a row therefore exists whoever dealt.
        _game.Tap(Rows.First(row => row.PlayedDealResult.GameResult.Contract is { ContractValue: 7, Declarer: NORTH }).Button);
        _game.Tap("View Replay");
        // With North as declarer East leads, and the led card is the last in the list, as the
        // oldest of the trick.
        Assert.True(_game.Table.CardsController.PlayedCardsOnTable[^1].Parent == _game.Table.CardsController.TrickArea[EAST]);
        // View Replay stands at trick 1, so twelve steps reach trick 13 with all hands empty.
        // Thirteen steps back pass trick 1 and return to the auction, where every hand is full.
        Step("Next", 12);
        Assert.All(Deck.Seats, seat => Assert.Empty(_game.CardsOf(seat)));
        Step("Previous", 13);
        Assert.All(Deck.Seats, seat => Assert.Equal(13, _game.CardsOf(seat).Count));
        _game.Tap("View Replay");
        // One step more than the tricks need: the thirteenth leaves the replay and brings the
        // table back.
        Step("Next", 13);

        _game.ShouldShow("Next Hand");
        Assert.Equal(before, TableAsText());
        Assert.Equal(faces, Faces);
    }

    [Fact]
    public void ThePlayersOwnTurnedDealReplaysInTheSeatsAsDealt()
    {
        _game.OpenTable(DealOf(DealFlowTests.NorthDeclares, NORTH, "4S:P:P:P"));
        _game.PlayDeal(acceptsClaim: false);
        _game.ReachBoard();
        var before = TableAsText();
        _game.Tap("Replay");
        _game.ShouldShow("View Replay");
        // During play the table is turned to put declaring North at the bottom. The replay must
        // show South's own cards there instead.
        Assert.Equal("Q962.A85.AQ7.AK6", Pbn.Holding(_game.CardsOf(SOUTH).Select(view => view.Card)));
        Assert.Equal(NORTH, _game.Table.GameToolbarController.ContractInfo.Descendants().OfType<SeatLetter>().Single().Seat);
        _game.Tap("Report");
        _game.Tap("Yes");
        Assert.Contains("N:AKJ84.K73.85.Q42", Uri.UnescapeDataString(_game.Platform.OpenedLinks.Single()));

        _game.Tap("View Replay");
        Step("Next", 2);
        _game.Tap("menu");
        _game.Tap("Settings");
        // Changing the order of the cards and changing it back lays the hands out again in
        // mid-replay, which must not bring back cards already played.
        _game.Tap("Aces on the right");
        _game.Tap("Aces on the left");
        _game.Press(Key.Escape);
        _game.Wait(1);
        // View Replay and two steps reach trick 3, where each hand has ten cards left and the four
        // of the trick lie on the table.
        Assert.Equal(4 * 10 + 4, _game.All<CardView>().Count());
        _game.Press(Key.Escape);
        _game.ShouldShow("Next Hand");
        Assert.Equal(before, TableAsText());
    }

    /// <summary>
    /// In a tall window as in a wide one, the auction of a replay lies clear of four upright hands, all in sight; and at every
    /// trick after it, the played cards, the seats' discs and the arrow at the lead lie clear of the hands and of one another,
    /// even between a side hand's long suits.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 1280)]
    [InlineData(1080, 2400)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void AReplayLeavesEveryHandUprightAndInSightAndTheTrickClearOfThem(int width, int height)
    {
        _game.Resize(width, height);
        _game.OpenTable(DealOf(LongSideSuits, NORTH, "1S:P:2S:P:3S:P:4S:P:P:P"));
        _game.PlayDeal(acceptsClaim: false);
        _game.ReachBoard();
        _game.Tap("Replay");
        _game.ShouldShow("View Replay");
        _game.Wait(1);

        var auction = _game.All<BiddingTab>().Single().Parent!.CanvasRect;
        var screen = new Rect(Vector2.Zero, _game.World.Screen.Size);
        var cards = HandCards();
        Assert.Equal(52, cards.Count);
        Assert.All(cards, card => Assert.True(
            card.Rect.Height > card.Rect.Width && screen.Contains(card.Rect.Min) && screen.Contains(card.Rect.Max)
            && !card.Rect.Overlaps(auction), $"{card.Name} at {card.Rect}, the auction at {auction}"));
        // Cards of one hand overlap by design, so only pairs from different seats are compared.
        Assert.DoesNotContain(cards, card => cards.Any(other => other.Seat != card.Seat && other.Rect.Overlaps(card.Rect)));

        _game.Tap("View Replay");
        for (var trick = 1; trick <= 13; trick++)
        {
            _game.Wait(0.5f);
            // Each disc lies under its seat's card of the trick.
            var onTable = TrickAndCompass();
            // Four cards and the arrow. Compass leaves out discs with zero alpha, so the discs
            // covered by the trick do not count.
            Assert.Equal(5, onTable.Count);
            AssertClear(onTable, $"At trick {trick}", 52 - (4 * trick), cardsMayOverlap: true);
            // The limit of 22 pixels is set for this window size alone, so the other sizes are not
            // measured against it.
            if ((width, height) == (1280, 800))
            {
                AssertReadable(_game.Table.CardsController.PlayedCardsOnTable, $"At trick {trick}");
            }
            // A further step at trick 13 would end the replay.
            if (trick < 13)
            {
                _game.Tap("Next");
            }
        }
    }

    /// <summary>
    /// At a tall table, the trick and the seats' discs keep clear of a side dummy's long suit at every trick, whichever side it
    /// lies on, and of every open hand once the deal is over; where two long side suits meet in the middle, the discs stand aside.
    /// </summary>
    [Theory]
    [InlineData(540, 960, LongDummies, WEST, "4H:P:P:X:P:P:P")]
    [InlineData(540, 960, LongDummies, EAST, "4S:P:P:P")]
    [InlineData(800, 1280, LongDummies, WEST, "4H:P:P:P")]
    [InlineData(1080, 2400, LongDummies, EAST, "4S:P:P:P")]
    [InlineData(540, 960, DealFlowTests.NorthDeclares, NORTH, "4S:P:P:P")]
    public void ATallTableKeepsTheTrickAndItsDiscsClearOfEveryHand(int width, int height, string deal, Direction declarer, string auction)
    {
        _game.Resize(width, height);
        _game.OpenTable(DealOf(deal, declarer, auction));
        for (var trick = 1; trick <= 6; trick++)
        {
            _game.PlayTricks(1);
            _game.Wait(0.5f);
            var onTable = Compass();
            Assert.Equal(4, onTable.Count);
            AssertClear(onTable, $"At trick {trick}", 52 - (4 * trick), cardsMayOverlap: true);
        }

        _game.PlayDeal();
        _game.LeaveScoring();
        _game.Wait(0.5f);
        var discs = Compass().FindAll(item => item.Name.StartsWith("the disc", StringComparison.Ordinal));
        // In LongDummies East's eight spades and West's seven hearts face each other once all
        // hands are open, so no disc may show; the other deal has room for all four.
        Assert.Equal(deal == LongDummies ? 0 : 4, discs.Count);
        // All 52 cards count as held again, because the hands are laid open once the deal is over.
        AssertClear(discs, "After the deal", 52);
    }

    /// <summary>
    /// At a wide table the trick's cards read at a glance, and the seats' discs, the enlarged one of the seat to act too, keep
    /// clear of the cards that stand raised for the player to choose from, in dummy's hand as in the player's own.
    /// </summary>
    [Theory]
    [InlineData(SOUTH, "4S:P:P:P")]
    [InlineData(NORTH, "4S:P:P:P")]
    public void AWideTableKeepsTheTrickReadableAndItsDiscsClearOfRaisedCards(Direction declarer, string auction)
    {
        _game.Resize(1280, 800);
        _game.OpenTable(DealOf(DealFlowTests.NorthDeclares, declarer, auction));
        _game.PlayUntil(() => _game.IsPlaying);
        // No count of held cards can equal -1, so the first turn is always measured.
        var (turns, fromDummy, seen) = (0, 0, -1);
        int Held() => Deck.Seats.Sum(seat => _game.CardsOf(seat).Count);
        while (_game.TricksPlayed < 6)
        {
            // It stays the player's turn until a card is played, so the changed count is what
            // tells a new turn from the one just measured.
            _game.PlayUntil(() => _game.IsMyCard && Held() != seen);
            _game.Wait(0.5f);
            // Before a lead the last trick has been gathered up.
            var played = _game.Table.CardsController.PlayedCardsOnTable.Take((52 - Held()) % 4).ToList();
            // With 45 cards held, seven have been played and 7 % 4 = 3 of them belong to the open
            // trick, so the text reads trick 2, card 4.
            var when = $"At trick {_game.TricksPlayed + 1}, card {played.Count + 1}";
            // Compass may still list cards of a trick that has been gathered up. Played cards are
            // kept only if they belong to the open trick; the discs stay in either way.
            var onTable = Compass().FindAll(item => !item.Name.StartsWith("the played", StringComparison.Ordinal)
                || played.Any(view => item.Name == $"the played {view.Card}"));
            AssertClear(onTable, when, seen = Held(), cardsMayOverlap: true);
            AssertReadable(played, when);
            // A playable card that has left its resting height is a raised one. The hand opposite
            // the player is dummy's in both cases, since the table turns when North declares.
            var isDummys = _game.CardsOf(NORTH).Any(view => view.IsValidToPlay && view.Y != view.InitialPosition.Y);
            (turns, fromDummy) = (turns + 1, fromDummy + (isDummys ? 1 : 0));
        }

        // Without this the test could pass without ever having measured a raised card in dummy's
        // hand.
        Assert.True(fromDummy > 0, $"None of {turns} turns raised a card of dummy's.");
    }

    /// <summary>A card's rank in its corner stands at least 22 pixels tall at 1280x800, measured as its face draws it.</summary>
    private void AssertReadable(IEnumerable<CardView> cards, string when)
    {
        // Scales the height of the corner index from the units of the artwork to those of the
        // card, giving a point straight below the face's origin.
        var rank = new Vector2(0, CardView.CardHeight * CardArt.IndexHeight / CardArt.Size.Y);
        // Both ends go through the face's own transform, so any scaling of the card or its parents
        // is part of the distance before it is turned into pixels.
        float Pixels(CardView view) => view.Descendants().OfType<Picture>().ElementAt(1) is var face
            ? Vector2.Distance(face.ToCanvas(Vector2.Zero), face.ToCanvas(rank)) * _game.World.Screen.PixelsPerUnit : 0;
        // The smallest card stands for the rest. Before a lead there are no cards, MinBy gives
        // null and nothing is checked.
        if (cards.MinBy(Pixels) is { } smallest)
        {
            Assert.True(Pixels(smallest) >= 22, $"{when}, {smallest.Card}'s index is {Pixels(smallest):0.0} pixels tall");
        }
    }

    /// <summary>Every item on the table lies in sight, clear of every card still held and of the other items.</summary>
    /// <param name="cardsMayOverlap">Whether the trick's cards may lie over one another, as they do at the table.</param>
    private void AssertClear(List<(Direction Seat, string Name, Rect Rect)> onTable, string when, int held, bool cardsMayOverlap = false)
    {
        var (hands, screen) = (HandCards(), new Rect(Vector2.Zero, _game.World.Screen.Size));
        // A wrong number of cards would make the overlap check below mean little, so the count is
        // settled first.
        Assert.Equal(held, hands.Count);
        // Says which two items on the table must not touch. An item is not compared with itself,
        // the arrow may touch the led card in either order, and played cards may overlap if the
        // caller allows it. Held cards skip this test, so touching one is always a clash.
        bool Apart((Direction, string Name, Rect) item, (Direction, string Name, Rect) other) => other != item && Kept(item, other)
            && Kept(other, item) && !(cardsMayOverlap && item.Name.StartsWith("the played", StringComparison.Ordinal)
                && other.Name.StartsWith("the played", StringComparison.Ordinal));
        var clash = onTable.SelectMany(item => hands.Concat(onTable.Where(other => Apart(item, other))), (item, other) => (item, other))
            .FirstOrDefault(pair => pair.item.Rect.Overlaps(pair.other.Rect));
        // FirstOrDefault gives a default pair when nothing overlaps, so equality with default
        // means that the table is clear.
        Assert.True(clash == default, $"{when}, {clash.item.Name} at {clash.item.Rect} meets {clash.other.Name} at {clash.other.Rect}");
        Assert.All(onTable, item => Assert.True(screen.Contains(item.Rect.Min) && screen.Contains(item.Rect.Max), $"{item.Name} at {item.Rect}"));
    }

    // The arrow touches the card that it points at, the one that was led: the oldest of the trick.
    private bool Kept((Direction, string Name, Rect) arrow, (Direction, string Name, Rect) other) =>
        arrow.Name != "the arrow" || other.Name != $"the played {_game.Table.CardsController.PlayedCardsOnTable[^1].Card}";

    /// <summary>Every card still held, by seat.</summary>
    private List<(Direction Seat, string Name, Rect Rect)> HandCards() =>
        [.. Deck.Seats.SelectMany(seat => _game.CardsOf(seat).Select(view => (seat, $"{seat}'s {view.Card}", view.CanvasRect)))];

    /// <summary>The cards of the trick and the seats' four discs.</summary>
    private List<(Direction Seat, string Name, Rect Rect)> Compass() =>
    [
        .. _game.Table.CardsController.PlayedCardsOnTable.Select(view => (SOUTH, $"the played {view.Card}", view.CanvasRect)),
        .. _game.Table.TableTopController.DirectionBadges.Badges.Where(badge => badge.Alpha > 0)
            .Select(badge => (SOUTH, $"the disc {badge.Text}", badge.CanvasRect)),
    ];

    /// <summary>The four cards of the trick, the seats' four discs and the arrow at the lead; the arrow with the room it bobs in.</summary>
    private List<(Direction Seat, string Name, Rect Rect)> TrickAndCompass()
    {
        // The arrow is found through the icon inside it, by walking up from each icon. Single
        // fails if there is no arrow or more than one.
        var arrow = _game.All<Icon>().SelectMany(icon => icon.SelfAndAncestors()).OfType<PointerArrow>().Distinct().Single();
        // Its outline reaches a little past its box, and it bobs back along its length.
        var (box, isAcross) = (arrow.CanvasRect, MathF.Abs(MathF.Sin(float.DegreesToRadians(arrow.Rotation))) > 0.5f);
        // For a box 40 wide these are 4 and 8, so it grows by 12 along the arrow's length and by 4
        // across it. The insets are negative because they enlarge the box, and a quarter turn
        // swaps the two axes.
        var (edge, bob) = (box.Width * 0.1f, box.Width * 0.2f);
        return [.. Compass(), (SOUTH, "the arrow", box.Inset(isAcross ? new Insets(-edge, -edge - bob) : new Insets(-edge - bob, -edge)))];
    }

    [Fact]
    public void ATableOpenedOnAReplayBorrowsItsDeckAndSystemUntilItIsLeft()
    {
        // The same hand and auction get two clubs or one notrump depending on the bidding system
        // in force, so the answer tells which one that is.
        string Response() => _game.Service<IBiddingService>().Bid("K5.Q84.A73.QT762", "1S:P", 0, 0);
        Assert.Equal("2C", Response());
        // Must be set before the table opens, as the table takes its deal from this record and the
        // hand passed to it is empty.
        GameManager.Instance.GameReplayToShow = DealReplayTests.Record("WHQ NH5 EH2 SHK", "someone");
        _game.OpenTable(new Hand(), GameMode.VIEW_GAME_REPLAY);
        _game.Tap("View Replay");
        Assert.Equal(_game.CardsOf(SOUTH).Select(view => CardArt.Face("RedClub", view.Card.Suit, view.Card.Value)), Faces);
        Assert.Equal("1N", Response());
        _game.Tap("Next");
        _game.ShouldShow("East/West claimed all remaining tricks.");
        _game.Tap("OK");
        _game.UntilScene(SceneNames.MainMenu);
        Assert.Equal(("2C", "NimbleBridge"), (Response(), _game.Player.SelectedCardFaceId));
    }

    [Fact]
    public void AReplayThatRunsOutOnATableOfItsOwnOffersTheWayBack()
    {
        var record = DealReplayTests.Record("WHQ NH5 EH2 SHK", "someone");
        // Without a claim in the record, the replay has nothing to announce after its only trick
        // and must offer Continue instead.
        record.GameResult.AutoClaiming = null;
        GameManager.Instance.GameReplayToShow = record;
        _game.OpenTable(new Hand(), GameMode.VIEW_GAME_REPLAY);
        _game.Tap("View Replay");
        _game.Tap("Next");
        _game.Tap("Continue");
        _game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void TheMenuListsPastDealsWithoutGivingAwayTheOneInPlay()
    {
        PlayOnlineDeal();
        _game.ReachBoard();
        var (first, robots) = (_game.Deal.GUID, Rows.Single(IsRobots).PlayedDealResult.GameResult.Contract);
        _game.Tap("Next Hand");
        _game.Until(() => _game.IsMyCall, "the next deal", 40);
        Assert.NotEqual(first, _game.Deal.GUID);

        _game.Tap("menu");
        Assert.False(_game.CanTap("New Hand"));
        _game.Tap("Results");
        _game.ShouldShow("AVERAGE");
        // Single also proves that the deal in play is not listed: only the finished one has a row.
        _game.Tap(Rows.Single().Button);
        _game.ShouldShow("Robots");
        Assert.Equivalent(robots, Rows.Single(IsRobots).PlayedDealResult.GameResult.Contract);
        Assert.False(_game.CanTap("watch"));

        var second = _game.Deal.GUID;
        _game.Press(Key.Escape);
        _game.Tap("New Hand");
        // Both earlier identifiers are ruled out, so neither the deal just left nor the one before
        // it passes for a new one.
        _game.Until(() => _game.Deal.GUID != second && _game.Deal.GUID != first);

        static bool IsRobots(ResultsRowItem row) => row.PlayedDealResult.User.UserUid == RobotsPlayService.RobotsUid;
    }

    [Theory]
    [InlineData(GameMode.JUST_PLAY, 1)]
    [InlineData(GameMode.PRACTICE, 0)]
    public void APassedOutDealIsKeptEvenIfTheNextIsAskedForAtOnce(GameMode mode, int kept)
    {
        // With 21 lessons done practice lets the player bid, which this test needs in order to
        // pass the deal out.
        _game.Player.CompletedLessons = [.. Enumerable.Range(0, 21)];
        var deal = DealOf(NobodyOpens, WEST);
        _game.OpenTable(deal, mode);
        // Asks for the next deal from within the finishing event itself, the earliest moment at
        // which the result could be lost.
        GameController.OnDealFinished.Add(_ => _game.Table.NavigationButtons.NextHand.Click());
        _game.Call("P");
        _game.Until(() => _game.Deal != deal && _game.IsMyCall, "the next deal", 40);
        // Compares the whole store, so a deal kept twice fails as well as one that is missing.
        Assert.Equal(Enumerable.Repeat(deal.GUID, kept), Stored.Select(row => row.GameResult.GameUid));
        Assert.False(_game.Popups.IsActivePopup);
    }

    [Fact]
    public void AnExperiencedPlayerIsShownTheTablesButtonsBeforeTheFirstBoard()
    {
        _game.Player.IsExperienced = true;
        _game.OpenTable(DealOf(NobodyOpens, WEST));
        _game.Call("P");
        _game.ShouldShow("Tap to continue");
        Assert.False(_game.Popups.IsActivePopup);
        _game.ReachBoard();
        Assert.True(_game.Player.HasSeenExperiencedPlayerMenuTutorial);
    }

    [Fact]
    public void BasicPracticePaysOnlyExperienceAndShowsNoBoardAndARestartOfItPaysNothing()
    {
        // Four lessons put practice at its basic stage, where the contract is given and the result
        // is not stored.
        _game.Player.CompletedLessons = [.. Enumerable.Range(0, 4)];
        _game.OpenTable(DealOf(TenTricks, SOUTH, "3N:P:P:P"), GameMode.PRACTICE);
        _game.PlayDeal();
        _game.ShouldShow("TRICKS WON: 10");
        _game.Until(() => _game.Popups.Front is LevelUpPopup);
        Assert.False(_game.Table.NavigationButtons.Active);
        _game.LeaveScoring();
        Assert.Equal((0, 10, 1, 0), (_game.Player.Points, _game.Player.XP, _game.Player.PracticeDealsCompleted, Stored.Count));
        Assert.False(_game.Player.HasSeenScorePopupsPulsingGlow);

        _game.Tap("Restart");
        _game.Tap("Yes");
        _game.PlayDeal();
        _game.ShouldShow("TRICKS WON:");
        _game.LeaveScoring();
        // The level was reached by the first play; the same experience and level after the second
        // show that the restart added nothing.
        Assert.Equal((0, 10, 2), (_game.Player.Points, _game.Player.XP, _game.Player.Level));
    }

    [Fact]
    public void APassedOutRowHasNeitherAResultNorAReplay()
    {
        _game.OpenTable(DealOf(NobodyOpens, WEST));
        _game.Call("P");
        _game.ReachBoard();
        _game.ShouldShow("You");
        _game.ShouldNotShow("-6");
        Assert.False(_game.CanTap("watch") || _game.CanTap("Replay"));
    }

    [Fact]
    public void ADealGivenUpFromTheMenuAtItsLastMomentIsNotScoredOverTheNext()
    {
        _game.OpenTable(DealOf(TenTricks, SOUTH, "3N:P:P:P"));
        // Stops when the claim is announced, with the deal decided but not yet scored. The menu is
        // then opened and time passes before the deal is abandoned.
        _game.PlayUntil(() => _game.Popups.Front is AutoClaimingPopup);
        _game.Tap("OK");
        _game.Tap("menu");
        _game.Wait(3);
        _game.Tap("New Hand");
        _game.Until(() => _game.IsMyCall, "the next deal", 40);
        Assert.Equal((0, false), (_game.Player.XP, _game.Popups.IsActivePopup));
    }

    /// <summary>
    /// A score of -1 marks a deal without a percentage. Leaving it out gives (50 + 100) / 2 = 75,
    /// while counting it would give about 50.
    /// </summary>
    [Fact]
    public void TheAverageLeavesOutDealsWithoutAPercentage() => Assert.Equal(75, ResultsPopup.GetAverageScore(
        new[] { 50, 100, -1 }.Select(score => new PlayedDealResult { GameResult = new() { Score = score } })));

    private void PlayOnlineDeal()
    {
        _game.UseQuickRobots();
        _game.Tap("Just Play");
        _game.Tap("OK");
        _game.PlayDeal();
    }

    private void Step(string button, int times)
    {
        for (var step = 0; step < times; step++)
        {
            _game.Tap(button);
        }
    }

    /// <summary>The deal, the cards on the table, and what the toolbar and the badges say.</summary>
    private string TableAsText()
    {
        // Lets movement on the table settle first, so that texts taken before and after a replay
        // can be compared.
        _game.Wait(1);
        Node[] widgets = [_game.Table.GameToolbarController, _game.Table.TableTop];
        var texts = widgets.SelectMany(node => node.Descendants()).OfType<Label>().Where(label => label.IsLive).Select(label => label.Text);
        var cards = Deck.Seats.SelectMany(_game.CardsOf).Select(view => view.Card.CardId);
        return string.Join(' ', [Newtonsoft.Json.JsonConvert.SerializeObject(_game.Deal), .. texts, .. cards]);
    }
}
