/*
 * Checks that the server reveals nothing of how others fared on a deal until the asking player has
 * played it. Two tests request boards and replays directly and check the status: 409 for an
 * unplayed tournament deal, 404 for a single game that was given up. The third gathers the
 * server's GET routes, alters other people's stored results with Disturb and compares the answers
 * from before and after. The tournament tests run once for each Way, which sets the kind of
 * tournament and how the player gets past the unplayed deals.
 */
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Routing.Patterns;
using Microsoft.Extensions.DependencyInjection;

namespace NimbleBridge.Server.Tests;

/// <summary>Nobody sees a deal's results, or anybody's play of it, before they have played it themselves.</summary>
public sealed class UnplayedDealTests : TestServer
{
    /// <summary>
    /// How a player comes to ask about an unplayed tournament deal. In the first three, ann has
    /// played deal 0 and asks about deal 1 after a reset or after the end date; in SecondAccount,
    /// the first test has bob ask about deal 0, which ann has played.
    /// </summary>
    public enum Way
    {
        QuickReset,
        DailyOver,
        KnockoutsOutOfTime,
        SecondAccount,
    }

    /// <summary>
    /// Read from the enum, so a new Way joins both theories by itself; it gets a quick tournament
    /// unless KindOf names another.
    /// </summary>
    public static TheoryData<Way> Ways => [.. Enum.GetValues<Way>()];

    /// <summary>
    /// Six requests must all be refused with 409: two forms of the deal's board, then two replay
    /// addresses for each of ann and a computer player.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public async Task A_tournament_deal_shows_nothing_of_the_others_until_it_is_played(Way way)
    {
        FieldBids = Table.Disaster;
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var anns = await ann.Enter(KindOf(way));
        await ann.PassOut(anns, 0);
        // Ann has passed out only deal 0, so she asks about deal 1; bob has entered but played
        // nothing, so deal 0 serves for him.
        var (peeker, peekers, deal) = way == Way.SecondAccount ? (bob, await bob.Enter("quick"), 0) : (ann, anns, 1);
        // Bob must meet ann in the same tournament, otherwise his deal 0 would hold no play of
        // hers to hide.
        Assert.Equal(anns.Info.Uid, peekers.Info.Uid);
        switch (way)
        {
            case Way.QuickReset:
                await ann.Text("POST", anns.Path() + "/reset");
                break;
            case Way.DailyOver:
                Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(anns.Info.EndDate));
                break;
            case Way.KnockoutsOutOfTime:
                Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(anns.Info.EndDate));
                // The tournament's own board does answer once time is up, so its content is
                // checked: the opponent's contract value is 7 on the deal that ann played, and 0
                // with an automatic win on the four that she did not.
                var sides = (await ann.Get<KnockoutsBoardResponse>(anns.Path() + "/board")).Opponent.Results;
                Assert.Equal([7, 0, 0, 0, 0], sides.Select(result => result.ContractData.ContractValue));
                Assert.All(sides[1..], result => Assert.Equal(TournamentFinishType.AUTO_WIN, result.FinishType));
                break;
        }

        var game = peekers.Games![deal].Game;
        var replay = $"{peekers.Path()}/games/{game.Uid}/replay";
        // A game's uid contains the uid of its deal, which leads to the stored deal and its first
        // computer player.
        var computer = Stored(db => db.Accounts.Find(db.Deals.Single(stored => stored.Uid == Deal.UidOf(game.Uid)).ComputerIds[0])!.Uid);
        var people = new[] { (await ann.Me()).Uid, computer };
        var answers = new List<int>
        {
            await peeker.Status("GET", peekers.Path(deal) + "/board?page=0"),
            await peeker.Status("GET", peekers.Path(deal) + "/board?summarized=true&page=0"),
        };
        foreach (var person in people)
        {
            answers.Add(await peeker.Status("GET", $"users/{person}/{replay}"));
            answers.Add(await peeker.Status("GET", $"users/{person}/games/{game.Uid}/replay"));
        }

        Assert.All(answers, status => Assert.Equal(409, status));
        // Once bob has played the deal, the same addresses answer 200, which shows that the
        // refusals came from the unplayed deal and not from a wrong address.
        if (way == Way.SecondAccount)
        {
            await bob.PassOut(peekers, 0);
            Assert.Equal(200, await bob.Status("GET", $"users/{people[0]}/{replay}"));
            Assert.Equal(200, await bob.Status("GET", peekers.Path(0) + "/board?page=0"));
        }
    }

    /// <summary>
    /// Outside tournaments, resetting a game without playing it gives it up, and its board and
    /// replays then answer 404 rather than 409.
    /// </summary>
    [Fact]
    public async Task A_given_up_deal_shows_nothing_though_another_player_has_played_it()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var given = await ann.Post<Game>("games");
        var played = await bob.Post<Game>("games");
        // Both players must hold the same deal, or there would be no play by bob for ann to look
        // for.
        Assert.Equal(Deal.UidOf(given.Uid), Deal.UidOf(played.Uid));
        await bob.Text("PUT", $"games/{played.Uid}", Table.Play(played, Table.PassOut));
        await ann.Post<Game>($"games/{given.Uid}/reset");

        var computer = Stored(db => db.Accounts.Find(db.Deals.Single(deal => deal.Uid == Deal.UidOf(given.Uid)).ComputerIds[0])!.Uid);
        foreach (var person in new[] { (await bob.Me()).Uid, computer })
        {
            Assert.Equal(404, await ann.Status("GET", $"users/{person}/games/{given.Uid}/replay"));
        }

        Assert.Equal(404, await ann.Status("GET", $"games/{given.Uid}/board"));
        // Bob has played the deal, so the computer's replay that ann was refused is open to him.
        Assert.Equal(200, await bob.Status("GET", $"users/{computer}/games/{played.Uid}/replay"));
    }

    /// <summary>
    /// Every address that reads anything, as the app lists them, asked by a player about every deal and every player at it: what
    /// the others made of the deals that this player skipped or gave up must change no answer, and what they made of the deal that
    /// he played must change some.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public async Task No_address_answers_differently_for_what_others_made_of_a_deal_that_the_caller_has_not_played(Way way)
    {
        FieldBids = Table.Disaster;
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var kind = KindOf(way);
        // Bob plays before ann enters, so that somebody else's results are already stored when she
        // asks.
        var bobs = await bob.PlayThrough(kind);
        var given = await ann.Post<Game>("games");
        var played = await bob.Post<Game>("games");
        await bob.Text("PUT", $"games/{played.Uid}", Table.Play(played, Table.PassOut));
        await bob.Text("GET", $"games/{played.Uid}/board");
        var anns = await ann.Enter(kind);
        Assert.Equal(bobs.Info.Uid, anns.Info.Uid);
        await ann.PassOut(anns, 0);
        // SecondAccount takes neither branch: ann simply remains in the tournament with only deal
        // 0 played.
        if (way == Way.QuickReset)
        {
            await ann.Text("POST", anns.Path() + "/reset");
        }
        else if (way is Way.DailyOver or Way.KnockoutsOutOfTime)
        {
            Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(anns.Info.EndDate));
        }

        await ann.Post<Game>($"games/{given.Uid}/reset");

        var annsUid = (await ann.Me()).Uid;
        var annsId = Stored(db => db.Accounts.Single(account => account.Uid == annsUid).Id);
        var played0 = Deal.UidOf(anns.Games![0].Game.Uid);
        // Everything ann left unplayed: the tournament's deals after the first, and the single
        // deal that she gave up.
        var unplayed = anns.Games.Skip(1).Select(game => Deal.UidOf(game.Game.Uid)).Append(Deal.UidOf(given.Uid)).ToList();
        Assert.Equal(Deal.UidOf(given.Uid), Deal.UidOf(played.Uid));
        var addresses = ReadingAddresses(anns, [played0, .. unplayed]);

        // Some readings settle or collect what is due; only the answers after that are compared.
        await AskAll(ann, addresses);
        var before = await AskAll(ann, addresses);
        // The unplayed deals are altered first; since that must change no answer, the same
        // baseline still holds for the second comparison.
        await Disturb(unplayed, annsId);
        Assert.Empty(Changed(before, await AskAll(ann, addresses)));
        // If every address failed, the comparison above would pass without proving anything, so at
        // least one must succeed.
        Assert.Contains(before.Values, answer => answer.StartsWith("OK"));

        await Disturb([played0], annsId);
        Assert.NotEmpty(Changed(before, await AskAll(ann, addresses)));
    }

    /// <summary>Each GET route with each binding of its values to a deal, a game at it and a person at it.</summary>
    private List<string> ReadingAddresses(TournamentResponse tournament, List<string> deals)
    {
        // The deals are loaded before the projection, which runs further queries for each. Whoever
        // has a play stored on the deal is listed, then its first computer player.
        var seated = Stored(db => db.Deals.Where(deal => deals.Contains(deal.Uid)).ToList().Select(deal => (deal.Uid,
            Ids: db.Plays.Where(play => play.DealId == deal.Id).Select(play => play.AccountId).ToList().Append(deal.ComputerIds[0])
                .Select(id => (Id: id, db.Accounts.Find(id)!.Uid)).ToList())).ToList());
        // Every game is paired with every person of the same deal: three people at a deal give 3 ×
        // 3 = 9 bindings.
        var bindings = seated.SelectMany(deal => deal.Ids.SelectMany(game => deal.Ids.Select(user => new Dictionary<string, string>
        {
            ["kind"] = tournament.Info.Type.PathName(),
            ["tournament"] = tournament.Info.Uid,
            ["game"] = $"{deal.Uid}-{game.Id}",
            ["user"] = user.Uid,
        }))).ToList();
        var routes = Services.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>()
            .Where(route => route.Metadata.GetMetadata<HttpMethodMetadata>()?.HttpMethods.Contains("GET") == true)
            .Select(route => route.RoutePattern).Where(pattern => pattern.RawText!.StartsWith("/api/")).ToList();
        Assert.Contains(routes, pattern => pattern.RawText!.Contains("replay"));
        // Routes that use few of the values yield the same path for many bindings, so duplicates
        // are dropped before each path is asked in its two query forms.
        return [.. routes.SelectMany(pattern => bindings.Select(binding => Fill(pattern, binding))).Distinct()
            .SelectMany(path => new[] { path + "?page=0", path + "?summarized=true&page=0" })];
    }

    /// <summary>
    /// Builds a path from a route's segments and drops the leading "api/", which leaves addresses
    /// in the form the other tests use. A parameter without a binding throws, so a route with a new
    /// parameter name fails the test instead of going unasked.
    /// </summary>
    private static string Fill(RoutePattern pattern, Dictionary<string, string> binding) => string.Join("/",
        pattern.PathSegments.Select(segment => string.Concat(segment.Parts.Select(part => part switch
        {
            RoutePatternLiteralPart literal => literal.Content,
            RoutePatternParameterPart parameter => binding[parameter.Name],
            _ => throw new InvalidOperationException(pattern.RawText),
        }))))["api/".Length..];

    /// <summary>
    /// Both dictionaries must come from the same addresses, as a key missing from the second
    /// throws. The text of each difference shows up in a failed assertion.
    /// </summary>
    private static List<string> Changed(Dictionary<string, string> before, Dictionary<string, string> after) =>
        [.. before.Where(answer => after[answer.Key] != answer.Value).Select(answer => $"{answer.Key}: {answer.Value} -> {after[answer.Key]}")];

    /// <summary>
    /// Status and body are kept together, so a change in either counts as a different answer.
    /// </summary>
    private static async Task<Dictionary<string, string>> AskAll(Client player, List<string> addresses)
    {
        var answers = new Dictionary<string, string>();
        foreach (var address in addresses)
        {
            var (status, text) = await player.Send("GET", address);
            answers[address] = $"{status} {text}";
        }

        return answers;
    }

    /// <summary>Changes what everybody but the player made of the deals, and the scores that they were shown.</summary>
    private Task Disturb(List<string> deals, int playerId) => Services.GetRequiredService<Database>().WriteAsync((ServerDb db) =>
    {
        // Plays and field results refer to a deal by its database id, not by the uid that the
        // addresses carry.
        var ids = db.Deals.Where(deal => deals.Contains(deal.Uid)).Select(deal => deal.Id).ToList();
        foreach (var play in db.Plays.Where(play => ids.Contains(play.DealId) && play.AccountId != playerId).ToList())
        {
            (play.Outcome, play.Score) = (play.Outcome with { Points = play.Outcome.Points - 2000, Tricks = 1 }, play.Score - 7);
        }

        foreach (var result in db.FieldResults.Where(result => ids.Contains(result.DealId)).ToList())
        {
            // The shift grows with the style, so results of different styles also move apart:
            // style 1 gains 100 points and style 2 gains 200.
            result.Outcome = result.Outcome with { Points = result.Outcome.Points + 100 * result.Style };
        }

        return true;
    });

    /// <summary>The tournament in which the way in is tried; a second account meets the first's quick tournament.</summary>
    private static string KindOf(Way way) =>
        way switch { Way.DailyOver => "daily", Way.KnockoutsOutOfTime => "knockouts", _ => "quick" };
}
