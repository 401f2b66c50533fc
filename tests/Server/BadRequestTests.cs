/*
 * Sends wrong requests to the server's own routes and checks that each gets the expected status
 * with an error message, while a snapshot of the stored data stays the same. Victim has to run
 * first, since it fills the identifiers and games that the rest is built from. Addresses then
 * turns the route patterns into paths, Body gives each path a body that would be accepted, and a
 * test spoils one thing at a time: the token, the body, the caller or the address. Only the test
 * of single values lets requests succeed, so it looks for server errors instead.
 */
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace NimbleBridge.Server.Tests;

/// <summary>Sends what no game would to every address, taken from the server's own list so that a new one can't be missed.</summary>
public sealed class BadRequestTests : TestServer
{
    /// <summary>
    /// Every entry has to earn a 400 at every address that takes a body, so a text that is sound
    /// for even one of them can't be added here.
    /// </summary>
    private static readonly string[] BadBodies =
        ["", "null", "[]", "{}", "7", "\"text\"", "{", "{\"bids\":[]}}", "<xml/>", "\0",
            new('[', 100_000), "{\"a\":" + new string('[', 200) + new string(']', 200) + "}"];

    /// <summary>
    /// These go into a sound body as raw JSON, one at a time. Some may be accepted, and only a
    /// status of 500 or more counts as a failure.
    /// </summary>
    private static readonly string[] BadValues =
        ["null", "-1", "1e999", "NaN", "99999999999999999999999", "\"x\\ud800\"", "true", "[null]", "[[]]", "{}"];

    /// <summary>
    /// Maps the names of route parameters to the values that Fill puts in. It is empty until Victim
    /// has run, and the test of odd addresses swaps it for another.
    /// </summary>
    private Dictionary<string, string> _ids = [];
    /// <summary>
    /// The open Just Play deal and the open tournament deal. Body needs both, because a result only
    /// suits the deal that its address names.
    /// </summary>
    private Game _deal = new(), _game = new();

    [Fact]
    public async Task Without_the_right_token_everything_is_refused()
    {
        var victim = await Victim();
        // Taken after Victim, which writes an account, plays and progress of its own.
        var before = Everything();
        foreach (var (method, path) in Addresses())
        {
            // Near misses count as wrong too: the token without its first character, and what
            // Secrets.Hash makes of it. The body is sound, so only the token can be the reason for
            // the 401.
            foreach (var token in new[] { null, "wrong", victim.Token[1..], Secrets.Hash(victim.Token) })
            {
                await Refused(Stranger(token), method, path, Body(method, path), 401);
            }
        }

        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task Malformed_and_oversized_bodies_are_refused_and_change_nothing()
    {
        var victim = await Victim();
        var before = Everything();
        foreach (var (method, path) in Addresses())
        {
            // White space may precede JSON, so size is the only thing wrong here. An address
            // without a body gets the spaces and the word null, and must refuse that as well.
            await Refused(victim, method, path, new string(' ', Call.MostBytes) + JsonConvert.SerializeObject(Body(method, path)), 413);
            foreach (var body in Body(method, path) is null ? [] : BadBodies)
            {
                await Refused(victim, method, path, body, 400);
            }
        }

        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task No_value_of_any_member_breaks_the_server()
    {
        var victim = await Victim();
        foreach (var (method, path) in Addresses().Where(address => Body(address.Method, address.Path) is not null))
        {
            var sound = JObject.FromObject(Body(method, path)!);
            // Takes in the values at every depth, whole objects and lists as well as single
            // members. A property is left out because its value has the same path.
            var members = sound.Descendants().Where(token => token is not JProperty).Select(token => token.Path);
            // Keeps paths whose every list index starts with 0, so one element stands for its
            // list: a[0].b[0] stays, a[1].b goes. Otherwise each of 52 played cards would be tried
            // with every value.
            foreach (var (member, value) in members.Where(member => member.Split('[').Skip(1).All(index => index[0] == '0'))
                .SelectMany(_ => BadValues, (member, value) => (member, value)))
            {
                // A fresh copy for each value keeps the other members sound, and leaves alone the
                // tree that the lazy query is still walking.
                var body = sound.DeepClone();
                body.SelectToken(member)!.Replace(new JRaw(value));
                var status = await victim.Status(method, path, body.ToString());
                Assert.True(status < 500, $"{method} {path} with {member} = {value}: {status}");
                // An accepted result finishes the play. It is opened again so that the next value
                // is judged as a first result and not passed over as a repeat.
                if (status == 200 && method == "PUT" && path.Contains("games/"))
                {
                    Reopen();
                }
            }
        }

        await victim.Me();
    }

    [Fact]
    public async Task Another_player_can_neither_read_nor_change_what_is_not_theirs()
    {
        var victim = await Victim();
        var intruder = await NewPlayer();
        var before = Everything();
        // The exception for reset belongs to the Just Play deal alone, as && binds before ||. A
        // reset deals a new game whatever identifier it is given, so it would not answer 404.
        var owned = Addresses().Where(address => address.Path.Contains(_ids["game"]) || address.Path.Contains(_ids["tournament"])
            || address.Path.Contains(_ids["deal"]) && !address.Path.EndsWith("/reset")).ToList();
        foreach (var (method, path) in owned)
        {
            await Refused(intruder, method, path, Body(method, path), 404);
        }

        Assert.Equal(before, Everything());

        // Nor from inside the same tournament.
        Assert.Equal(_ids["tournament"], (await intruder.Enter("quick")).Info.Uid);
        // Entering the tournament has stored something for the intruder, so the earlier snapshot
        // no longer fits.
        before = Everything();
        // The tournament is now the intruder's too, which leaves the addresses of its game. Board
        // and replay answer 409 to somebody who has not finished the deal, the others still 404.
        foreach (var (method, path) in owned.Where(address => address.Path.Contains(_ids["game"])))
        {
            await Refused(intruder, method, path, Body(method, path), path.EndsWith("/board") || path.EndsWith("/replay") ? 409 : 404);
        }

        Assert.Equal(before, Everything());
        // The progress saved by Victim is still there for its owner, so the refusals did not come
        // from an address with nothing behind it.
        Assert.NotEqual("{}", await victim.Text("GET", $"tournaments/quick/{_ids["tournament"]}/games/{_ids["game"]}/progress"));
    }

    [Fact]
    public async Task Odd_addresses_are_refused()
    {
        var victim = await Victim();
        var (sound, before) = (_ids, Everything());
        foreach (var odd in new[] { "-", "%27%20OR%201=1--", "..%2F..%2Fserver.db", "%F0%9F%82%A1", new string('9', 2000) })
        {
            // The kind stays sound, so that a tournament address gets as far as looking up the odd
            // identifier.
            _ids = sound.ToDictionary(id => id.Key, id => id.Key == "kind" ? "quick" : odd);
            foreach (var (method, path) in Addresses().Where(address => address.Path.Contains(odd) && address.Path != $"games/{odd}/reset"))
            {
                await Refused(victim, method, path, Body(method, path), 404);
            }
        }

        await Refused(victim, "POST", "tournaments/weekly", null, 404);
        await Refused(victim, "PATCH", "users/current", null, 404);
        // Below zero, not a number, empty, and too large for an int.
        foreach (var page in new[] { "-1", "x", "", "99999999999" })
        {
            await Refused(victim, "GET", $"games/board?page={page}", null, 400);
        }

        // The largest int is a valid page that lies far past the end, so it gives an empty list
        // and no error. It needs the sound identifier, as _ids still holds the last odd one.
        Assert.Empty((await victim.Get<TournamentWinnersResponse>($"tournaments/quick/{sound["tournament"]}/board?page={int.MaxValue}"))
            .Datas);
        Assert.Equal(before, Everything());
    }

    private static async Task Refused(Client client, string method, string path, object? body, int expected)
    {
        var (status, text) = await client.Send(method, path, body);
        Assert.True((int)status == expected, $"{method} {path}: {status} {text}");
        Assert.NotEmpty(JsonConvert.DeserializeObject<BaseResponse>(text)!.Error!.Message!);
    }

    /// <summary>A player in the middle of a Just Play deal and of a tournament deal.</summary>
    private async Task<Client> Victim()
    {
        var victim = await NewPlayer();
        var quick = await victim.Enter("quick");
        (_deal, _game) = (await victim.Post<Game>("games"), quick.Games![0].Game);
        // Saves a hand, so that reading the progress later gives more than an empty object.
        await victim.Text("POST", quick.Path(0) + "/progress", _game.ToHand());
        _ids = new()
        {
            ["user"] = (await victim.Me()).Uid,
            ["provider"] = "apple",
            ["kind"] = "quick",
            ["tournament"] = quick.Info.Uid,
            ["game"] = _game.Uid,
            ["deal"] = _deal.Uid,
        };
        return victim;
    }

    /// <summary>
    /// Writes to the database directly and opens every play there is, not just the victim's. It
    /// blocks until that is done, so the next request finds the play open.
    /// </summary>
    private void Reopen() => Services.GetRequiredService<Database>()
        .WriteAsync((ServerDb db) => db.Plays.ExecuteUpdate(plays => plays.SetProperty(play => play.State, PlayStatus.Open))).GetAwaiter()
            .GetResult();

    private List<(string Method, string Path)> Addresses()
    {
        // Takes the first HTTP method of each route and cuts off the five characters of "/api/",
        // as the client's paths start after them.
        var addresses = Services.GetRequiredService<EndpointDataSource>().Endpoints.Cast<RouteEndpoint>()
            .Where(endpoint => endpoint.RoutePattern.RawText!.StartsWith("/api/"))
            .Select(endpoint => (endpoint.Metadata.GetMetadata<HttpMethodMetadata>()!.HttpMethods[0],
                Fill(endpoint.RoutePattern.RawText![5..])))
            .ToList();
        // Were the filter to match nothing, the loops over the addresses would pass without
        // sending a request.
        Assert.True(addresses.Count > 30);
        return addresses;
    }

    /// <summary>
    /// Outside tournaments {game} means a Just Play deal, so games/{game}/board first becomes
    /// games/{deal}/board and then gets that deal's identifier. The trailing slash goes because
    /// Body chooses by the last segment. A placeholder whose name is not in _ids stays as it is.
    /// </summary>
    private string Fill(string pattern) => _ids.Aggregate(
        (pattern.Contains("tournaments") ? pattern : pattern.Replace("{game}", "{deal}")).TrimEnd('/'),
        (path, id) => path.Replace($"{{{id.Key}}}", id.Value));

    /// <summary>A sound body for the address, if it takes one.</summary>
    private object? Body(string method, string path) => (method, path.Split('/')[^1]) switch
    {
        ("PUT", "current") => new NameChange { Username = "Ann" },
        ("PUT", "prefs") => new UserProperties(),
        ("PUT", "game_progress") => new UserGameProgress
        {
            AcquiredBorders = ["Default"],
            FinishedTutorials = [1],
            CompletedLessons = [1],
            CollectedCardBacks = [new() { Pieces = [new()] }],
            CollectedCardFaces = [new() { Pieces = [new()] }],
            MasteryBidProgresses = [new()],
        },
        ("PUT", _) => Table.Play(path.StartsWith("games") ? _deal : _game, Direction.NORTH, "3N"),
        ("POST", "progress") => _game.ToHand(),
        ("POST", "_check" or "_connect" or "_load") => new SocialToken { Apple = RecoveryCode.Create() },
        _ => null,
    };
}
