/*
 * Tests the computer players from three sides: the results they produce, the server's answers
 * while they are slow or failing, and the queue that decides which deal they play next. Most tests
 * run a whole server, some restarting it with other field options, and ask for a board or score,
 * which makes the field play the deal. The last tests use the queue and the spreading of styles
 * directly, without a request.
 */
using System.Net;

namespace NimbleBridge.Server.Tests;

/// <summary>The computer players, bidding and playing for themselves.</summary>
public sealed class FieldTests : TestServer
{
    protected override FieldOptions FieldOptions => FieldOptions.OnDemand with { MostLayouts = 1 };

    [Fact]
    public async Task Every_result_of_the_field_has_a_replay_that_the_rules_accept()
    {
        var player = await NewPlayer();
        var quick = await player.Enter("quick");
        await player.PassOut(quick, 0);
        var board = await player.Get<TournamentDealLeaderboardResponse>(quick.Path(0) + "/board?page=0");
        // The board has the player and 24 computer players, each with a game identifier of its own
        // through which the replay is fetched below.
        Assert.Equal(25, board.Datas.DistinctBy(row => row.GameResult.GameId).Count());
        // The field stores one result for each style on this deal, not one for each player on the
        // board.
        Assert.Equal(PlayingStyle.All.Count, Stored(db => db.FieldResults.Count()));
        // A score is the share of the others that a result beats, with ties counting half, so a
        // whole board averages 50. The tolerance is for rounding.
        Assert.Equal(50, board.Datas.Average(row => row.GameResult.Score), 0.05);

        foreach (var row in board.Datas)
        {
            var replay = await player.Get<GameReplay>($"users/{row.User.Uid}/{quick.Path()}/games/{row.GameResult.GameId}/replay");
            var (shown, contract) = (replay.GameResult, replay.GameResult.Contract);
            // Builds a result from nothing but what the replay shows and has the referee judge it
            // as if a player had sent it. A passed-out deal has no declarer, so North fills the
            // gap.
            var outcome = Referee.Check(replay.Game.ToHand(), new GameResult
            {
                Bids = shown.Bids,
                PlayedCards = shown.PlayedCards,
                MadeTricks = shown.MadeTricks,
                ContractValue = contract.ContractValue,
                ContractSuit = contract.ContractSuit!.Value,
                Declarer = contract.Declarer ?? Direction.NORTH,
                Double = contract.IsDouble,
                ReDouble = contract.Redouble,
            });
            Assert.Equal(row.GameResult.Points, outcome.Points);
        }
    }

    [Fact]
    public async Task The_field_plays_ahead_and_carries_on_after_a_restart()
    {
        var player = await NewPlayer();
        await player.Post<Game>("games");
        // The first deal is given up for this one, which is still open when the server stops.
        // Nobody asks for its scores, so only a field that plays ahead can make it ready.
        var kept = Deal.UidOf((await player.Post<Game>("games/any/reset")).Uid);
        await Stop();
        await Start(FieldOptions.OnDemand with { PlaysAhead = true });
        await player.Enter("knockouts");

        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        while (Stored(db => db.Deals.Count(deal => deal.IsFieldReady)) < 6)
        {
            await Task.Delay(20, patience.Token);
        }

        Assert.True(Stored(db => db.Deals.Single(deal => deal.Uid == kept).IsFieldReady));
    }

    [Fact]
    public async Task A_field_that_fails_costs_no_result_and_tries_again()
    {
        await Stop();
        // The lambda looks up FieldBids at each call, so the test can swap the bidding while the
        // server runs. Passing the delegate itself would fix the one in place at the start.
        await Start(FieldOptions.OnDemand with { Threads = 1, Auction = (hand, style) => FieldBids(hand, style) });
        FieldBids = (_, _) => throw new InvalidOperationException("out of order");
        var player = await NewPlayer();
        var game = await player.Post<Game>("games");
        // Sending a result succeeds although the field is broken, as only the board needs the
        // other scores.
        await player.Text("PUT", $"games/{game.Uid}", Table.Play(game, Table.PassOut));
        Assert.Equal(503, await player.Status("GET", "games/board"));

        FieldBids = Table.Disaster;
        // The same request now succeeds, so the failure was not kept as the deal's outcome.
        // Passing out beats every computer player's disaster, hence 100.
        Assert.Equal(100, (await player.Get<PageableResult<PlayedDealResult>>("games/board")).Items[0].GameResult.Score);
        Assert.Contains("out of order", Assert.Single(Faults));
        Faults.Clear();
    }

    [Theory]
    [InlineData("games")]
    [InlineData("quick")]
    public async Task A_request_that_outwaits_the_fields_patience_changes_nothing_and_is_told_to_come_back(string kind)
    {
        await Stop();
        await Start(FieldOptions.OnDemand with
        {
            Threads = 1,
            Patience = TimeSpan.FromMilliseconds(200),
            Auction = (_, _) =>
            {
                // A single auction already takes 300 ms against a patience of 200 ms, so the first
                // request for scores must run out of time.
                Thread.Sleep(300);
                return Table.PassOut;
            },
        });
        var player = await NewPlayer();
        string scores;
        if (kind == "games")
        {
            var game = await player.Post<Game>("games");
            await player.Text("PUT", $"games/{game.Uid}", Table.Play(game, Table.PassOut));
            scores = $"games/{game.Uid}/board";
        }
        else
        {
            var quick = await player.Enter(kind);
            await player.Text("PUT", quick.Path(0), Table.Play(quick.Games![0].Game, Table.PassOut));
            scores = quick.Path(0) + "/score";
        }

        // The field itself goes on, and claims the deal where servers share the database.
        string People() => Stored(db => JsonConvert.SerializeObject(new object[]
        {
            db.Accounts.OrderBy(row => row.Id),
            db.Plays.OrderBy(row => row.Id).Select(row => new { row.Id, row.State, row.Score, row.IsChecked }),
        }));
        // Compares accounts and plays only, since the field may rightly write to the deals while
        // the request waits.
        var before = People();
        // SendOnce returns the first answer together with the time to wait before coming back,
        // which is zero here because the request has already waited.
        var (status, text, comeBack) = await player.SendOnce("GET", scores);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, TimeSpan.Zero), (status, comeBack));
        Assert.Equal("still_playing", JsonConvert.DeserializeObject<BaseResponse>(text)!.Error!.Code);
        Assert.Equal(before, People());

        // The field kept playing after the refusal, so the same address answers in the end. Only
        // the deal that was asked about has been played.
        Assert.Equal(HttpStatusCode.OK, (await player.Send("GET", scores)).Status);
        Assert.Equal(1, Stored(db => db.Deals.Count(deal => deal.IsFieldReady)));
    }

    [Fact]
    public void Better_players_get_stronger_styles()
    {
        var players = ComputerPlayers.Create(new Random(1), 0).ToList();
        // Gives one style for each contender, in the order they were passed in. The fixed seeds
        // make the outcome repeatable.
        var styles = PlayingStyle.Spread([.. players.Select(player => new Contender(0, player.Skill!.Value, default))], new Random(2));
        Assert.Equal(250, players.DistinctBy(player => player.Username).Count());
        // Relies on the players coming strongest first and on higher numbers meaning stronger
        // styles: the top fifty must average more than four styles above the bottom fifty.
        Assert.True(styles[..50].Average() > styles[^50..].Average() + 4);
    }

    [Fact]
    public async Task A_thread_that_leaves_the_stock_alone_plays_a_deal_once_somebody_is_about_to_want_it()
    {
        var queue = new FieldQueue();
        var deal = new Deal { Uid = "stock", Cards = "", Styles = [0] };
        queue.Add(deal, FieldUrgency.Later);
        // Take blocks until there is a deal it may hand out, so it needs a thread of its own.
        var taken = Task.Run(() => queue.Take(takesStock: false));
        await Task.Delay(200);
        Assert.False(taken.IsCompleted);

        // Adding the same deal again raises its urgency, and that has to wake the thread already
        // waiting.
        queue.Add(deal, FieldUrgency.Next);
        Assert.Equal("stock", (await taken.WaitAsync(TimeSpan.FromSeconds(10)))!.Value.Job.Deal.Uid);
    }

    [Fact]
    public void The_queue_serves_those_who_wait_then_those_at_a_table_then_their_next_deals()
    {
        var queue = new FieldQueue();
        // Makes a new object at each call, so adding again or dropping only works if the queue
        // knows deals by their Uid.
        Deal Deal(string name) => new() { Uid = name, Cards = "", Styles = [0] };
        queue.Add(Deal("later"), FieldUrgency.Later);
        queue.Add(Deal("next"), FieldUrgency.Next);
        queue.Add(Deal("awaited"), FieldUrgency.Later);
        queue.Add(Deal("given up"), FieldUrgency.AtTable);
        queue.Add(Deal("at a table"), FieldUrgency.AtTable);
        queue.Add(Deal("at a table first"), FieldUrgency.AtTable);
        queue.Add(Deal("awaited"), FieldUrgency.Awaited);
        // A later Add with less urgency must not push a deal back: this one still comes out among
        // those at a table, even ahead of one added before it.
        queue.Add(Deal("at a table first"), FieldUrgency.Later);
        queue.Drop(Deal("given up"));
        // Takes exactly as many as are left, since one more would block. Stock has to be allowed,
        // or "later" would never come out.
        Assert.Equal(
            ["awaited", "at a table first", "at a table", "next", "later"],
            Enumerable.Range(0, 5).Select(_ => queue.Take(takesStock: true)!.Value.Job.Deal.Uid));
    }
}
