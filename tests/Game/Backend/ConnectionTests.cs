/*
 * Checks how requests end: which callback runs, how often and in what order, when a request is
 * repeated, and what the game does without a server. Some cases use the game's own server through
 * GameDriver, others point the client at a small loopback listener that sends canned replies.
 * Callbacks append to a list, Settle lets the outstanding work finish, and the list is then
 * compared whole, so a missing, extra or misplaced callback fails the case. AnswerInTurn records
 * and answers several requests, while AnswerOnce takes a single connection and can send binary
 * data.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace NimbleBridge.Tests.Backend;

/// <summary>The client against a server that answers well, badly or not at all.</summary>
public sealed class ConnectionTests
{
    [Fact]
    public void LosingTheServerAfterAPassedCheckCountsAsUnavailableOnceTheLastRequestHasFailed()
    {
        using var game = GameDriver.AtMainMenu();
        // Requests from the start are finished first, so that those made inside the check are the
        // ones that decide its outcome.
        game.Settle();
        var calls = new List<string>();

        Connection.Check(() =>
        {
            // The server goes away inside the success callback, after the check itself has passed,
            // so the loss can be noticed only through the two requests that follow.
            game.Server.Stop();
            game.App().SessionService.SyncUserProperties(null, () => calls.Add("failed"));
            game.App().SessionService.SyncUserProperties(null, () => calls.Add("failed"));
        }, () => calls.Add("unavailable"));
        game.Settle();
        // Made outside the check, this request reports its own failure and must not bring a second
        // "unavailable".
        game.App().SessionService.SyncUserProperties(null, () => calls.Add("later"));
        game.Settle();

        // The order is the rule here: both requests report failure first, and then the check
        // reports once for the two of them.
        Assert.Equal(["failed", "failed", "unavailable", "later"], calls);
    }

    /// <summary>
    /// Status 200 is not enough for success. An empty body passes for the first two keys but not
    /// for "_user", text that isn't JSON fails, and so does a body that carries an error. Null and
    /// unknown fields in a user reply do no harm.
    /// </summary>
    [Theory]
    [InlineData("", 200, "", true)]
    [InlineData("_deleteAccount", 200, "", true)]
    [InlineData("_user", 200, "", false)]
    [InlineData("_user", 200, """{"uid":"1","prefs":null,"unknown":[]}""", true)]
    [InlineData("_user", 200, "<html>", false)]
    [InlineData("_user", 503, "{}", false)]
    [InlineData("", 200, """{"error":{"message":"No.","code":"refused"}}""", false)]
    public void ExactlyOneCallbackRunsWhateverTheReply(string key, int status, string body, bool succeeds)
    {
        using var game = GameDriver.AtMainMenu();
        var url = AnswerOnce(status, Encoding.UTF8.GetBytes(body));
        var outcomes = new List<bool>();

        Connection.Call<UserResponse>(key, url, null, HttpMethod.Get, _ => outcomes.Add(true), () => outcomes.Add(false));
        game.Settle();

        // Comparing the whole list catches a callback that runs twice or not at all, as well as
        // the wrong one.
        Assert.Equal([succeeds], outcomes);
    }

    [Fact]
    public void ARequestThatTheServerAsksToRepeatIsSentAgainWithItsBodyUntilItIsAnswered()
    {
        using var game = GameDriver.AtMainMenu();
        var asked = new List<string>();
        // Two refusals that name a time to come back, then an answer, so three requests are
        // expected and one success.
        var url = AnswerInTurn(asked, (503, "Retry-After: 0\r\n", "{}"), (503, "Retry-After: 0\r\n", "{}"), (200, "", "{}"));
        var (outcomes, started) = (new List<bool>(), Stopwatch.GetTimestamp());

        Connection.Call<BaseResponse>("", url, new { deal = "1S" }, HttpMethod.Post, _ => outcomes.Add(true), () => outcomes.Add(false));
        game.Settle();

        Assert.Equal([true], outcomes);
        Assert.Equal(3, asked.Count);
        // A repeated request has to carry the same body as the first, or the server would receive
        // an empty deal on the later attempts.
        Assert.All(asked, request => Assert.EndsWith("""{"deal":"1S"}""", request));

        // "Come back at once" still leaves a pause between attempts, so a waiting game never floods the server.
        Assert.True(Stopwatch.GetElapsedTime(started) >= TimeSpan.FromSeconds(0.2));
    }

    /// <summary>
    /// Two ways not to be worth repeating: a 429 fails even though it names a time, and a 503 fails
    /// when it names none.
    /// </summary>
    [Theory]
    [InlineData(429, "Retry-After: 20\r\n")]
    [InlineData(503, "")]
    public void ARefusalThatIsNoWaitForTheWorkFailsAtOnceThoughItSaysWhenToComeBack(int status, string headers)
    {
        using var game = GameDriver.AtMainMenu();
        var asked = new List<string>();
        // The second answer would succeed if it were ever fetched, so a wrong repeat shows up both
        // in the outcome and in the number of requests.
        var url = AnswerInTurn(asked, (status, headers, "{}"), (200, "", "{}"));
        var outcomes = new List<bool>();

        Connection.Call<BaseResponse>("", url, null, HttpMethod.Get, _ => outcomes.Add(true), () => outcomes.Add(false));
        game.Settle();

        Assert.Equal([false], outcomes);
        Assert.Single(asked);
    }

    [Fact]
    public void CallsMadeTogetherShareOneSignIn()
    {
        // Starting without a server leaves the game with no sign-in, so both calls below need one
        // at the same moment.
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        game.Server.Start();
        var uids = new List<string>();

        game.App().SessionService.GetExistingUser(reply => uids.Add(reply.User.Uid), null);
        game.App().SessionService.GetExistingUser(reply => uids.Add(reply.User.Uid), null);
        game.Settle();

        // Expecting the first id twice checks two things: both calls were answered, and they were
        // answered for one account. Separate sign-ins would have given two ids.
        Assert.Equal([uids[0], uids[0]], uids);
    }

    [Fact]
    public void DealsComeFromTheServerAndFromTheDeviceWhenItIsGone()
    {
        using var game = GameDriver.AtMainMenu();
        var deals = new List<Hand>();
        void Deal(Action ask)
        {
            ask();
            // Waiting must be visible right after the question, for a deal made on the device as
            // much as for one from the server.
            Assert.True(game.IsWaiting());
            game.Settle();
        }

        // Asking twice without playing gives the same deal, whereas GetNewHand is given the id of
        // a deal and must bring a different one.
        Deal(() => game.App().GetHand(deals.Add));
        Deal(() => game.App().GetHand(deals.Add));
        Deal(() => game.App().GetNewHand(deals[0].GUID!, deals.Add));
        game.Server.Stop();
        Deal(() => game.App().GetHand(deals.Add));
        Deal(() => game.App().GetNewHand(deals[2].GUID!, deals.Add));

        Assert.Equal([false, false, false, true, true], deals.Select(deal => deal.LocalGeneratedHand));
        Assert.Equal(deals[0].GUID, deals[1].GUID);
        // Five deals but four ids, since the first two are the same deal: one shared, one new from
        // the server and two made on the device.
        Assert.Equal(4, deals.DistinctBy(deal => deal.GUID).Count());
        Assert.All(deals, deal => Assert.Equal(13, deal.CardsOfWestPlayer.Count));
        Assert.False(game.IsWaiting());
    }

    [Fact]
    public void AResultSentShowsOnTheBoardsAndCanBeReplayed()
    {
        using var game = GameDriver.AtMainMenu();
        Hand? deal = null;
        game.App().GetHand(hand => deal = hand);
        game.Settle();
        var uid = deal!.GUID!;
        // Four passes from the dealer on make the shortest complete auction, and they are the "4
        // calls" that the replay has to return.
        var passedOut = new GameResult { ContractSuit = CardSuit.PASS, Bids = AuctionRules.Parse("P:P:P:P", deal.Dealer) };
        var seen = new List<string>();

        game.App().GameService.SendGameResult(uid, passedOut, _ => seen.Add("sent"), null);
        // The result has to be on the server before the boards are asked for, so the sending is
        // finished first.
        game.Settle();
        game.App().GetPlayedDealsResults(board => seen.Add(board.PageableResult.Items.Single().GameResult.GameUid), null);
        game.App().GetSpecificPlayedDealsResults(uid, board => seen.Add($"{board.PageableResult.Items.Length > 0}"), null);
        game.App().GetGameReplay(game.App().User!.Uid, uid, reply => seen.Add($"{reply.GameReplay.GameResult.Bids.Count} calls"), null);
        game.Settle();

        Assert.Equal(["sent", uid, "True", "4 calls"], seen);
        game.Restart();
        Assert.Equal(1, game.Player.JustPlayDealsCompleted);
    }

    [Theory]
    [InlineData(TournamentType.DAILY_TOURNAMENT, "daily/today")]
    [InlineData(TournamentType.KNOCKOUTS_TOURNAMENT, "knockouts/round")]
    public void InATournamentTheBoardsAreThoseOfTheKindBeingPlayed(TournamentType type, string path)
    {
        using var game = GameDriver.AtMainMenu();
        var tournaments = TournamentsController.Instance;
        (GameManager.Instance.Mode, tournaments.TournamentType) = (GameMode.TOURNAMENT, type);
        // Both tournaments are held at once, so the address can be right only if it is chosen by
        // the kind being played.
        tournaments.Hold(new() { Info = new() { Uid = "today", Type = TournamentType.DAILY_TOURNAMENT } });
        tournaments.Hold(new() { Info = new() { Uid = "round", Type = TournamentType.KNOCKOUTS_TOURNAMENT } });

        game.App().GetPlayedDealsResults(_ => { }, null);
        game.App().GetSpecificPlayedDealsResults("a/b", _ => { }, null);

        Assert.Contains(game.Platform.Log, line => line.Message.Contains($"/api/tournaments/{path}/score "));
        // The slash in the deal id must be escaped as %2F, or it would split the id into two parts
        // of the path.
        Assert.Contains(game.Platform.Log, line => line.Message.Contains($"/api/tournaments/{path}/games/a%2Fb/board?summarized=true"));
    }

    [Fact]
    public void TheOwnPhotoIsFetchedOnceShownAndKeptForOfflineStarts()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        using var png = SKImage.FromBitmap(new SKBitmap(3, 2)).Encode();
        // This address serves one connection, so a second fetch of the photo would find nobody
        // listening.
        var url = AnswerOnce(200, png.ToArray());
        var (photo, view, announced) = (game.App().ProfilePictureDownloader, new Picture(), 0);
        Events.OnProfilePictureReady.Add(() => announced++);

        // The view is registered before there is a picture and has to be filled when the download
        // arrives.
        photo.SetToView(view);
        photo.DownloadImage(url, null);
        photo.DownloadImage(url, null);
        game.Settle();

        // The bitmap is 3 wide, which identifies it, and two requests for it lead to a single
        // announcement.
        Assert.Equal((3, 1), (view.Sprite!.Size.X, announced));
        game.Restart();
        // A fresh view after the restart can get its picture only from what the device kept, for
        // the address no longer answers.
        game.App().ProfilePictureDownloader.SetToView(view = new Picture());
        Assert.Equal(3, view.Sprite!.Size.X);
    }

    /// <summary>An address that gives these answers in turn, one to a connection, and keeps each request that it was sent.</summary>
    private static string AnswerInTurn(List<string> asked, params (int Status, string Headers, string Body)[] answers)
    {
        // Port 0 lets the system pick a free port, so the address can be read only after Start.
        // Listening begins before the method returns, so a client that connects early waits in the
        // queue until it is accepted.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = $"http://{listener.LocalEndpoint}/";
        Task.Run(async () =>
        {
            foreach (var (status, headers, body) in answers)
            {
                using var socket = await listener.AcceptSocketAsync();
                var request = await ReceiveRequest(socket);
                // The request is recorded before the reply goes out, so it is in the list by the
                // time the client learns the outcome. The lock is there because this runs on
                // another thread than the test.
                lock (asked)
                {
                    asked.Add(request);
                }

                // "Connection: close" makes the client open a new connection for each attempt,
                // which the loop relies on. Counting characters as the length works because the
                // canned bodies are ASCII.
                socket.Send(Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {status} Canned\r\n{headers}Connection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            }

            listener.Stop();
        });
        return url;
    }

    /// <summary>A request may come in pieces: its head, then its body.</summary>
    private static async Task<string> ReceiveRequest(Socket socket)
    {
        var (received, buffer) = (new StringBuilder(), new byte[4096]);
        // Reading goes on until the request is whole or the client closes, which shows as a length
        // of 0; what has come so far is then returned.
        while (!IsWhole(received.ToString()) && await socket.ReceiveAsync(buffer) is var length and > 0)
        {
            received.Append(Encoding.UTF8.GetString(buffer, 0, length));
        }

        return received.ToString();

        // Whole means that the blank line has come and at least Content-Length characters follow
        // it; the 4 is the blank line's own length. For {"deal":"1S"} the header says 13, so 13
        // characters must follow. Without that header nothing more is awaited. Characters stand
        // for bytes here, which holds for ASCII bodies.
        static bool IsWhole(string text) => text.IndexOf("\r\n\r\n", StringComparison.Ordinal) is var end and >= 0
            && Regex.Match(text[..end], @"Content-Length: (\d+)", RegexOptions.IgnoreCase) is var length
            && text.Length - end - 4 >= (length.Success ? int.Parse(length.Groups[1].Value, CultureInfo.InvariantCulture) : 0);
    }

    /// <summary>An address that gives one answer of a kind that our server never would.</summary>
    private static string AnswerOnce(int status, byte[] body)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = $"http://{listener.LocalEndpoint}/";
        Task.Run(async () =>
        {
            using var socket = await listener.AcceptSocketAsync();
            // Closed to newcomers as soon as the first client is in, so a second request fails
            // instead of waiting for an answer.
            listener.Stop();
            await socket.ReceiveAsync(new byte[4096]);
            // Head and body are joined as bytes, because a body such as the PNG would not survive
            // being turned into text.
            socket.Send([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Canned\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
        });
        return url;
    }
}
