/*
 * Checks that a deal left before its end can be taken up again from what the game saved. Table
 * tests open a prepared deal, play or bid partway, then call Reopen, which restarts the game and
 * opens a table with a newly generated hand, so an old deal on show must come from the store.
 * Other tests drive the stores directly: what they derive from a hand, which files they reject and
 * which of two copies they prefer. The tests work through one GameDriver whose server is down.
 */
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>Quitting in the middle of a deal, and resuming it.</summary>
public sealed class InterruptedDealTests : IDisposable
{
    private const string Question = "You have an interrupted hand, would you like to continue?";

    private readonly GameDriver _game = GameDriver.AtMainMenu(new() { ServerDown = true });

    /// <summary>
    /// Looked up at each use, because Reopen restarts the game in the middle of a test and a
    /// service held from before would belong to the earlier run.
    /// </summary>
    private IInterruptedHandManager Saves => _game.Service<IInterruptedHandManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATurnedDealQuitInItsSecondTrickComesBackAsItWas()
    {
        _game.OpenTable(DealOf(DealFlowTests.NorthDeclares, NORTH, "1S:P:4S:P:P:P"));
        _game.PlayTricks(1);
        // Skipping four cards passes over the first trick, so play stops once South has a card in
        // the second.
        _game.PlayUntil(() => _game.Deal.PlayedCards.Skip(4).Any(played => played.Player == SOUTH));
        _game.Wait(0.1f);
        var before = Position();

        Reopen();
        _game.ShouldShow(Question);
        _game.Tap("Yes");
        _game.Until(() => _game.IsPlaying);
        // A prefix is enough: Position ends with the played cards, so a card that another seat
        // adds after resuming only lengthens the text.
        Assert.StartsWith(before, Position());
        Assert.Equal("N", _game.Table.TableTopController.DirectionBadges.Badges[(int)SOUTH].Text);
        // The four cards of the finished trick are gone, while those of the open trick still have
        // views: 52 - 4 = 48.
        Assert.Equal(48, _game.All<CardView>().Count());

        _game.PlayDeal(acceptsClaim: false);
        Assert.Equal(52, _game.Deal.PlayedCards.DistinctBy(played => played.Card.CardId).Count());
    }

    [Fact]
    public void DummyStaysClosedWhenTheDealResumesBeforeTheOpeningLead()
    {
        _game.OpenTable(DealOf(SpadeGame, EAST, "1N:P:P:P"));
        _game.ShouldShow("Your lead");
        _game.Resize(540, 960);
        _game.Service<TableNavigation>().OnResultsPopupClosed();
        Assert.Equal(13, _game.All<CardView>().Count(view => view.IsFaceUp));

        _game.PlayCard("C6");
        // South's twelve held cards, the six of clubs on the table and dummy's thirteen make 26.
        Assert.Equal(26, _game.All<CardView>().Count(view => view.IsFaceUp));
    }

    [Fact]
    public void AnAuctionResumesUnaskedAndADeclinedDealIsForgotten()
    {
        _game.OpenTable(DealOf(DealFlowTests.NorthDeclares));
        _game.Call("2C");
        _game.Wait(0.1f);
        Reopen();
        _game.Until(() => _game.IsMyCall);
        Assert.StartsWith("1S:P:2C:", BridgeHelpers.GetBiddingSequence(_game.Deal.Bids));

        _game.BidToTheEnd();
        var id = _game.Deal.GUID;
        Reopen();
        _game.Tap("No");
        _game.Find<BiddingController>();
        Assert.NotEqual(id, _game.Deal.GUID);
        Assert.False(Saves.HasHand());
    }

    [Fact]
    public void TheStoreGivesTheLeadToARuffOverTheLedAce()
    {
        var hand = DealOf("N:AK.2.. .43.2. QJ.5.. T9.6..", WEST, "1H:P:P:P");
        // Each seat plays its first card. East has no spade, so a heart, the trump suit, falls on
        // North's ace and East must lead to trick 2.
        hand.PlayedCards = [.. new[] { NORTH, EAST, SOUTH, WEST }.Select(seat => new PlayedCard(hand.GetDealtCards(seat)[0], seat))];
        Saves.SetHand(hand);
        Assert.Equal(
            (2, 0, CardSuit.NONE, EAST), (Saves.GetTrickNumber(), Saves.GetTurn(), Saves.GetTrickSuit(), Saves.GetCurrentPlayer()));

        hand.PlayedCards.Add(new PlayedCard(hand.CardsOfEastPlayer[2], EAST));
        Assert.Equal((1, CardSuit.DIAMONDS, EAST, SOUTH),
            (Saves.GetTurn(), Saves.GetTrickSuit(), Saves.GetCurrentTrickLeader(), Saves.GetCurrentPlayer()));
    }

    /// <summary>
    /// Replace changes every match, so the third case makes each ace a second king: still readable
    /// JSON, but not a pack. If a pattern matched nothing, the file would stay sound and the last
    /// assertion would fail.
    /// </summary>
    [Theory]
    [InlineData("{\"game_id\"", "[")]
    [InlineData("\"bids\":[", "\"bids\":null,\"other\":[")]
    [InlineData("\"value\":\"ACE\"", "\"value\":\"KING\"")]
    [InlineData("\"player_cards\":[", "\"player_cards\":[{\"card\":{\"suit\":\"SPADES\",\"value\":\"ACE\"},\"direction\":\"WEST\"}")]
    public void ADamagedFileIsNoDeal(string sound, string damaged)
    {
        Saves.SaveHand(DealOf(SpadeGame, SOUTH, "1S:P:P:P"), isRestartedHand: false);
        Assert.True(Saves.HasHand());

        _game.Files.WriteText(
            InterruptedHandManager.FileName, _game.Files.ReadText(InterruptedHandManager.FileName)!.Replace(sound, damaged));
        Assert.False(Saves.HasHand());
    }

    [Fact]
    public void ATournamentDealIsKeptOnTheDeviceWhenTheServerFails()
    {
        var (store, hand) = (_game.Service<IInterruptedTournamentHandManager>(), DealOf(SpadeGame, SOUTH, "1S:P"));
        Finish(store.SendSaveInterruptedTournamentHandRequest("cup", "board", TournamentType.DAILY_TOURNAMENT, hand));
        _game.Restart();

        store = _game.Service<IInterruptedTournamentHandManager>();
        Finish(store.SendGetInterruptedTournamentHandRequest("cup", "board", TournamentType.DAILY_TOURNAMENT));
        Assert.True(store.InterruptedHand is { TournamentID: "cup", Bids.Count: 2 });
        // Only the tournament type differs, so it must be part of the key, and a miss must clear
        // the hand found just before.
        Finish(store.SendGetInterruptedTournamentHandRequest("cup", "board", TournamentType.QUICK_TOURNAMENT));
        Assert.Null(store.InterruptedHand);
    }

    /// <summary>
    /// Cards count before calls: in the first case nine cards beat eight although the server has
    /// more calls. Calls decide between equal cards, and a full tie goes to the server.
    /// </summary>
    [Theory]
    [InlineData(8, 7, 9, 6, false)]
    [InlineData(8, 5, 8, 6, false)]
    [InlineData(8, 6, 8, 6, true)]
    [InlineData(9, 5, 8, 6, true)]
    public void TheMoreCompleteTournamentCopyWins(int serverCards, int serverCalls, int localCards, int localCalls, bool serverWins)
    {
        static Hand Copy(int cards, int calls) => new() { PlayedCards = [.. new PlayedCard[cards]], Bids = [.. new Bid[calls]] };
        var (server, local) = (Copy(serverCards, serverCalls), Copy(localCards, localCalls));

        Assert.Same(serverWins ? server : local, InterruptedTournamentHandManager.GetMoreCompleteInterruptedHand(server, local));
    }

    private void Reopen()
    {
        _game.Restart();
        _game.OpenTable(_game.Bridge.GeneratePracticeHand());
    }

    /// <summary>
    /// The request is a coroutine that advances only as the game runs, so the game is stepped until
    /// it ends; only then can its result be read.
    /// </summary>
    private void Finish(IEnumerator<Wait> request)
    {
        var sequence = _game.World.Persistent.Run(request);
        _game.Until(() => !sequence.IsRunning);
    }

    private string Position() => string.Join(' ', [
        Pbn.Holding(_game.Table.CardsController.PlayerCards[SOUTH].CardViews.Select(view => view.Card)),
        .. _game.All<TricksInfo>().Single().Descendants().OfType<Label>().Select(label => label.Text),
        .. _game.Deal.PlayedCards.Select(played => played.ToString())]);
}
