/*
 * Follows a Just Play deal from being handed out, through its result, to its board and replay.
 * Table.Play builds a legal result for a game, and the tests send it as it is or spoil it first,
 * then read back what the server made of it. A player has one open deal at a time, which ends when
 * a result is accepted or the deal is given up. The board needs a finished play, so the tests send
 * a result before they read it.
 */
namespace NimbleBridge.Server.Tests;

/// <summary>Just Play's deals, results, boards and replays.</summary>
public sealed class JustPlayTests : TestServer
{
    [Fact]
    public async Task A_deal_stays_until_its_result_arrives_or_it_is_given_up()
    {
        var player = await NewPlayer();
        var first = await player.Post<Game>("games");
        // The open deal has to come from the database afterwards, not from memory.
        await Restart();
        Assert.Equal(first.Uid, (await player.Post<Game>("games")).Uid);

        await player.Text("PUT", $"games/{first.Uid}", Table.Play(first, Table.PassOut));
        var second = await player.Post<Game>("games");
        var third = await player.Post<Game>($"games/{second.Uid}/reset");
        // The identifier is unknown, yet the player's open deal is given up and a new one dealt.
        var fourth = await player.Post<Game>($"games/{Guid.NewGuid()}/reset");
        Assert.Equal(fourth.Uid, (await player.Post<Game>("games")).Uid);

        Game[] games = [first, second, third, fourth];
        // The dealer moves on one seat with each deal, whether the one before was played or given
        // up.
        Assert.Equal(Deck.Seats, games.Select(game => game.Dealer));
        Assert.Equal(4, games.Select(game => game.Cards()).Distinct().Count());
        Assert.All(games,
            game => Assert.Equal(52, game.Combinations.SelectMany(held => held.Cards).DistinctBy(card => card.CardId).Count()));
        // The first deal has a result and the fourth is open. The second and third were given up
        // by their only holder and are gone.
        Assert.Equal(2, Stored(db => db.Deals.Count()));
    }

    [Fact]
    public async Task North_South_get_more_than_their_share_of_high_cards()
    {
        var (player, strong) = (await NewPlayer(), 0);
        for (var deal = 0; deal < 60; deal++)
        {
            var hand = (await player.Post<Game>("games/any/reset")).ToHand();
            // Counts the deals in which the two hands hold at least 22 of the 40 high card points.
            strong += BridgeHelpers.GetHCP([.. hand.CardsOfNorthPlayer, .. hand.CardsOfSouthPlayer]) >= 22 ? 1 : 0;
        }

        // The floor makes it 69 deals in 100; a plain shuffle, 38.
        Assert.InRange(strong, 33, 52);
    }

    [Fact]
    public async Task The_server_scores_a_result_itself_and_the_first_one_stands()
    {
        var player = await NewPlayer();
        var game = await player.Post<Game>("games");
        var result = Table.Play(game, Direction.SOUTH, "7N:X");
        var points = result.Points;
        // The true points were kept above. The server has to arrive at them from the bids and
        // cards and ignore this number.
        result.Points = 9999;
        await player.Text("PUT", $"games/{game.Uid}", result);
        await player.Text("PUT", $"games/{game.Uid}", Table.Play(game, Table.PassOut));

        var row = Assert.Single((await player.Get<PageableResult<PlayedDealResult>>("games/board")).Items);
        // A contract of seven needs 13 tricks, so the result is the tricks made less 13. In this
        // list the count covers everybody on the deal, the player and 12 computer players, and a
        // score of 0 means that all 12 did better.
        Assert.Equal((points, result.MadeTricks - 13, 0f, 13),
            (row.GameResult.Points, row.GameResult.Result, row.GameResult.Score, row.PlayerCount));
        Assert.Equal(1, (await player.Me()).UserGameProgress!.FinishedJustPlayGamesCount);
    }

    [Fact]
    public async Task An_impossible_result_is_refused_and_changes_nothing()
    {
        var player = await NewPlayer();
        var game = await player.Post<Game>("games");
        var before = Everything();
        // Each entry spoils one thing in a sound 3N by North, so that the result contradicts
        // itself, the auction or the deal. Removing the last four cards, for example, leaves only
        // 12 tricks.
        Action<GameResult>[] forgeries =
        [
            result => result.MadeTricks++,
            result => result.ContractValue = 1,
            result => result.ContractSuit = CardSuit.CLUBS,
            result => result.Declarer = Direction.SOUTH,
            result => result.Double = true,
            result => result.BiddingSystem = 3,
            result => result.Bids.RemoveAt(result.Bids.Count - 1),
            result => result.Bids.Add(new Bid()),
            result => result.Bids[0].Player = Direction.EAST,
            result => result.Bids[0] = null!,
            result => result.Bids[0].BidSuit = (CardSuit)(-1),
            result => result.Bids = AuctionRules.Parse("4N:3N:P:P:P", game.Dealer),
            result => result.Bids = AuctionRules.Parse(Table.PassOut, game.Dealer),
            result => result.PlayedCards.RemoveRange(48, 4),
            result => result.PlayedCards[7] = null!,
            result => result.PlayedCards[51] = result.PlayedCards[0],
            result => result.PlayedCards.ForEach(played => played.Player = played.Player.RotatePlayer()),
        ];
        // The index is compared along with the status, so a failure shows which forgery got
        // through.
        foreach (var (index, forge) in forgeries.Index())
        {
            // Played anew each time, because a forgery changes the object and would otherwise add
            // to the one before.
            var result = Table.Play(game, Direction.NORTH, "3N");
            forge(result);
            Assert.Equal((index, 422), (index, await player.Status("PUT", $"games/{game.Uid}", result)));
        }

        // Plays a card of another suit even where the hand could follow. This has to be done
        // during the play, as every later trick depends on it.
        var revoke = Table.Play(game, "3N:P:P:P", play => play.CurrentCards.Find(card => card.Suit != play.CurrentTrickSuit));
        Assert.Equal(422, await player.Status("PUT", $"games/{game.Uid}", revoke));
        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task The_board_groups_equal_results_and_played_deals_come_newest_first()
    {
        // Low styles do badly, middle ones pass out and high ones do well, which gives 3, 6 and 3
        // computer players.
        FieldBids = (hand, style) => style < 2 ? Table.Disaster(hand) : style < 6 ? Table.PassOut : Table.Windfall(hand);
        var player = await NewPlayer();
        var ids = new List<string>();
        while (ids.Count < 3)
        {
            var game = await player.Post<Game>("games");
            Assert.Equal(409, await player.Status("GET", $"games/{game.Uid}/board"));
            await player.Text("PUT", $"games/{game.Uid}", Table.Play(game, Table.PassOut));
            // Puts the newest first, which is the order expected of the list of played deals at
            // the end.
            ids.Insert(0, game.Uid);
        }

        var board = (await player.Get<PageableResult<PlayedDealResult>>($"games/{ids[0]}/board")).Items;
        // The player joins the six who passed out. Against 12 others the top three beat 10 and tie
        // with 2, so 11 / 12 is 91.7; the middle gets (3 + 3) / 12 and the bottom 1 / 12.
        // Positions skip the players above: 1, 1 + 3, 4 + 7.
        Assert.Equal([(1, 3, 91.7f), (4, 7, 50f), (11, 3, 8.3f)],
            board.Select(row => (row.Position, row.PlayerCount, row.GameResult.Score)));
        // The player's own name and game stand for the group, although six computer players share
        // the row.
        Assert.Equal(((await player.Me()).Uid, ids[0], 3), (board[1].User.UserUid, board[1].GameResult.GameUid, board[1].GameResult.Hand));
        Assert.True(board[1].GameResult is { Result: 0, Contract: { ContractValue: 0, ContractSuit: CardSuit.PASS } });
        Assert.Equal(3, board.DistinctBy(row => row.GameResult.GameUid).Count());
        Assert.Equal(ids, (await player.Get<PageableResult<PlayedDealResult>>("games/board")).Items.Select(row => row.GameResult.GameUid));
    }

    [Theory]
    [InlineData(Direction.NORTH, Direction.WEST)]
    [InlineData(Direction.SOUTH, Direction.WEST)]
    [InlineData(Direction.WEST, Direction.NORTH)]
    public async Task A_replay_has_the_holdings_as_dealt_and_the_play_as_the_table_saw_it(Direction declarer, Direction leader)
    {
        var player = await NewPlayer();
        var game = await player.Post<Game>("games");
        var result = Table.Play(game, declarer, "2H:X:R");
        result.AutoClaiming = new AutoClaiming { HasAutoClaimed = true, Team = Team.EW };
        await player.Text("PUT", $"games/{game.Uid}", result);

        var replay = await player.Get<GameReplay>($"users/{(await player.Me()).Uid}/games/{game.Uid}/replay");
        // The replay starts from the full hands, not from what was left after the play.
        Assert.Equal(game.Cards(), replay.Game.Cards());
        // West leads against North as well as against South, although East sits to North's left.
        Assert.Equal(leader, replay.GameResult.PlayedCards[0].Player);
        // A redoubled contract is not reported as doubled too, so only one of the two flags is
        // set.
        Assert.Equal((declarer, true, false),
            (replay.GameResult.Contract.Declarer, replay.GameResult.Contract.Redouble, replay.GameResult.Contract.IsDouble));
        // Compared as JSON, which looks at the contents of the bids, cards and claim and not at
        // whether they are the same objects.
        Assert.Equal(
            JsonConvert.SerializeObject((result.Bids, result.PlayedCards, result.AutoClaiming)),
            JsonConvert.SerializeObject((replay.GameResult.Bids, replay.GameResult.PlayedCards, replay.GameResult.AutoClaiming)));
    }
}
