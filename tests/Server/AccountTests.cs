/*
 * Checks the account side of the server over its HTTP interface: creating players, names and
 * looks, uploading progress, linking devices through recovery codes, and deletion. Each test makes
 * fresh players with NewPlayer and speaks as one or more of them, and some then look straight into
 * the database with Stored or Everything. In the linking tests two clients come to share one
 * account, and the server remembers for each device whether it has seen the latest progress. That
 * is what IsForceUpdate reports, and posting to the progress path's check step confirms that the
 * device has caught up.
 */
using Newtonsoft.Json.Linq;

namespace NimbleBridge.Server.Tests;

/// <summary>Signing in, profiles, progress and linking.</summary>
public sealed class AccountTests : TestServer
{
    private const string Progress = "users/current/game_progress";

    [Fact]
    public async Task A_new_player_is_nameless_and_a_rookie_and_survives_a_restart()
    {
        var player = await NewPlayer();
        var user = await player.Me();
        Assert.Equal("", user.Username);
        Assert.NotEmpty(user.VisibleId!);
        Assert.Empty(user.UserGameProgress!.FinishedTutorials!);
        Assert.True(user.RatingData is { Tier: RatingTier.ROOKIE, StarsCount: 0, IsReset: false, Rank: >= 1, HasAdvanceTier: true });
        Assert.Equal(1.43f, (await player.Get<AppVersion>("client_version")).Version);
        // The health check lies outside the path of the other calls and answers someone who has no
        // account.
        Assert.Equal(200, await Stranger().Status("GET", "../healthcheck"));

        await Restart();
        // The old token still leads to the same account, so both were stored and not just held in
        // memory.
        Assert.Equal(user.Uid, (await player.Me()).Uid);
    }

    [Fact]
    public async Task Neither_tokens_nor_recovery_codes_are_stored()
    {
        var (player, code) = (await NewPlayer(), RecoveryCode.Create());
        // Linking first makes the server handle the code, otherwise its absence from the store
        // would prove nothing.
        await Link(player, "facebook", "_connect", code);
        Assert.Equal(64, player.Token.Length);
        Assert.DoesNotContain(player.Token, Everything());
        // The code is looked for in its normalised form, because a search for the dashed one would
        // miss it if it were stored without dashes.
        Assert.DoesNotContain(RecoveryCode.Normalise(code)!, Everything());
    }

    /// <summary>
    /// Progress comes back exactly as sent, apart from the fields that the server fills in itself.
    /// </summary>
    [Fact]
    public async Task Progress_is_echoed_with_the_servers_own_counts_and_others_see_only_the_profile()
    {
        var player = await NewPlayer();
        var game = await player.Post<Game>("games");
        await player.Text("PUT", $"games/{game.Uid}", Table.Play(game, Table.PassOut));
        // Several values are here to catch changes on the way: 0.1 + 0.2 needs all its digits, one
        // achievement is a string that looks like a date, and one list is empty and must not turn
        // into null. The 77 knockouts are a false claim.
        var sent = new UserGameProgress
        {
            XP = 120,
            Level = 3,
            NimblePoints = 900,
            FinishedKnockoutsTournamentsCount = 77,
            MasteryBonus = 12.5,
            FinishedTutorials = [19],
            CompletedLessons = [0, 5],
            AcquiredBorders = ["Default"],
            AcquiredTableTops = [],
            CompletedAchievements = ["2030-01-01T00:00:00"],
            CollectedCardBacks = [new() { CardBackId = "Owl", Pieces = [new() { Position = Direction.WEST }] }],
            CollectedCardFaces = [new() { CardFaceId = "Simple", IsCollected = true }],
            MasteryBidProgresses = [new() { BidName = "Stayman", Progress = 0.1 + 0.2 }],
        };
        var echo = await player.Text("PUT", Progress, sent);

        var user = await player.Me();
        (sent.Uid, sent.UserId, sent.FinishedJustPlayGamesCount, sent.FinishedKnockoutsTournamentsCount) = (user.Uid, user.Uid, 1, 0);
        // Compares the JSON text, so a changed number format or a dropped field shows up as well.
        Assert.Equal(JsonConvert.SerializeObject(sent), echo);
        Assert.Equal(echo, JsonConvert.SerializeObject(user.UserGameProgress));

        var seen = JObject.Parse(await (await NewPlayer()).Text("GET", $"users/{user.Uid}"));
        Assert.False(seen.ContainsKey("auth_id") || seen.ContainsKey("email"));
        // Another player sees the level and the card backs, but the 900 points read as 0.
        Assert.True(seen.ToObject<User>()!.UserGameProgress is { Level: 3, NimblePoints: 0, CollectedCardBacks: [{ CardBackId: "Owl" }] });
    }

    /// <summary>
    /// The length is judged first, with 31 characters already one too many. The other cases have an
    /// allowed length but contain a line break, nothing visible, only accents with no letter to
    /// carry them, or characters that turn the direction of the text.
    /// </summary>
    [Theory]
    [InlineData("A", "Name must be 2-30 characters")]
    [InlineData("1234567890123456789012345678901", "Name must be 2-30 characters")]
    [InlineData("two\nlines", "Invalid name! Please try another one")]
    [InlineData("   ", "Invalid name! Please try another one")]
    [InlineData("\u200B\u200D\uFEFF", "Invalid name! Please try another one")]
    [InlineData("\u3164\u3164", "Invalid name! Please try another one")]
    [InlineData("\u0301\u0308\u20DD", "Invalid name! Please try another one")]
    [InlineData("\u00A0\u2003\u2800", "Invalid name! Please try another one")]
    [InlineData("Ada\u202Enimda", "Invalid name! Please try another one")]
    [InlineData("\u2067Bob\u2069", "Invalid name! Please try another one")]
    public async Task A_bad_name_is_refused_with_its_reason(string name, string message)
    {
        var player = await NewPlayer();
        // A valid name is set first, so that the refusal can be shown to leave it alone. Its quote
        // and SQL words must be kept as plain text.
        await player.Put<User>("users/current", new NameChange { Username = "Zoë'); DROP TABLE Accounts;--" });
        Assert.Contains(message, (await player.Send("PUT", "users/current", new NameChange { Username = name })).Text);
        Assert.Equal("Zoë'); DROP TABLE Accounts;--", (await player.Me()).Username);
    }

    /// <summary>
    /// The counterpart of the refused names: accents and joiners are fine when they go with
    /// letters, and so is a character that takes two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("Zoe\u0308 Li")]
    [InlineData("\u0633\u0627\u0631\u0627")]
    [InlineData("\uD83C\uDCA1 Ace")]
    [InlineData("Ma\u200Dry")]
    public async Task A_name_in_any_script_with_its_accents_and_joiners_is_kept(string name)
    {
        var player = await NewPlayer();
        await player.Put<User>("users/current", new NameChange { Username = name, LastName = name });
        // The comparison is exact, so the server must not fold a letter and its accent into one
        // character.
        Assert.Equal(name, (await player.Me()).Username);
    }

    [Fact]
    public async Task Cosmetics_are_kept_but_neither_the_star_nor_an_address_can_be_claimed()
    {
        var player = await NewPlayer();
        await player.Text("PUT", "users/current/prefs", new UserProperties { PortraitId = "CB_Owl", HasPortraitStar = true });
        // A portrait has to be the name of a design. A web address is refused, and the portrait
        // set before stays.
        Assert.Equal(400,
            await player.Status("PUT", "users/current/prefs", new UserProperties { PortraitId = "https://example.com/a.png" }));
        // The star sent with the first request is dropped without the rest of that request being
        // lost.
        Assert.True((await player.Me()).Properties is { PortraitId: "CB_Owl", HasPortraitStar: false });
    }

    [Theory]
    [InlineData("facebook", "apple")]
    [InlineData("apple", "facebook")]
    public async Task A_linked_account_loads_on_a_second_device_until_it_is_unlinked(string provider, string otherProvider)
    {
        var (first, second, code) = (await NewPlayer(), await NewPlayer(), RecoveryCode.Create());
        await first.Text("PUT", Progress, new UserGameProgress { XP = 500, Level = 4 });
        // An empty object is the answer for a code that no account is linked to.
        Assert.Equal("{}", await first.Text("POST", $"users/current/account/{provider}/_check", Token(code)));
        var linked = await Link(first, provider, "_connect", code);
        Assert.Equal((provider == "facebook", provider == "apple", false),
            (linked.IsFaceBookUser, linked.IsAppleUser, linked.IsAnonymousUser));

        // Case, dashes and spaces do not matter in a typed code, so this finds the same account.
        var offered = await Link(second, provider, "_check", code.ToLowerInvariant().Replace('-', ' '));
        // The check shows enough to recognise the account, its visible id and level, but withholds
        // AuthId, as the second device has not taken it over yet.
        Assert.Equal((linked.VisibleId, 4, null), (offered.VisibleId, offered.UserGameProgress!.Level, offered.AuthId));
        // Both providers receive the same code, so the 404 shows that a link holds only for the
        // provider it was made with.
        Assert.Equal(404, await second.Status("POST", $"users/current/account/{otherProvider}/_load", Token(code)));
        Assert.Equal(404, await second.Status("POST", $"users/current/account/{provider}/_load", Token(RecoveryCode.Create())));
        Assert.Equal(500, (await Link(second, provider, "_load", code)).UserGameProgress!.XP);
        // Loading moves the second device onto the first one's account and does not copy the
        // progress into its own.
        Assert.Equal(linked.Uid, (await second.Me()).Uid);

        Assert.True((await first.Post<User>($"users/current/account/{provider}/_disconnect")).IsAnonymousUser);
        // Once unlinked, the code finds nothing, although the second device is still signed in to
        // that account.
        Assert.Null((await Link(second, provider, "_check", code)).VisibleId);
    }

    /// <summary>
    /// A player without deals on the server may bring counts along, as after losing an account. One
    /// who has played there keeps the server's counts of 1 and 0.
    /// </summary>
    [Fact]
    public async Task A_new_account_carries_on_the_deal_counts_that_the_game_brings_and_one_with_deals_keeps_its_own()
    {
        var (lost, played) = (await NewPlayer(), await NewPlayer());
        var game = await played.Post<Game>("games");
        await played.Text("PUT", $"games/{game.Uid}", Table.Play(game, Table.PassOut));
        var brought = new UserGameProgress { FinishedJustPlayGamesCount = 12, FinishedDailyTournamentsCount = 3 };

        await lost.Text("PUT", Progress, brought);
        await played.Text("PUT", Progress, brought);
        // A later upload with zero counts must not lower the 12 and 3 already taken over.
        await lost.Text("PUT", Progress, new UserGameProgress());

        Assert.True((await lost.Me()).UserGameProgress is { FinishedJustPlayGamesCount: 12, FinishedDailyTournamentsCount: 3 });
        Assert.True((await played.Me()).UserGameProgress is { FinishedJustPlayGamesCount: 1, FinishedDailyTournamentsCount: 0 });
        Assert.Equal(400, await lost.Status("PUT", Progress, new UserGameProgress { FinishedQuickTournamentsCount = -1 }));
    }

    [Fact]
    public async Task A_device_that_another_has_overtaken_is_told_to_take_the_servers_progress()
    {
        var (first, second, code) = (await NewPlayer(), await NewPlayer(), RecoveryCode.Create());
        await Link(first, "apple", "_connect", code);
        await Link(second, "apple", "_load", code);
        // The second device has just loaded the account, so it is up to date and its own upload
        // does not put it behind.
        Assert.False((await second.Put<UserGameProgress>(Progress, new UserGameProgress { XP = 70 })).IsForceUpdate);
        Assert.False((await second.Me()).UserGameProgress!.IsForceUpdate);
        // The first device has not seen the 70 XP yet, so it is told to take the server's copy.
        Assert.True((await first.Me()).UserGameProgress is { IsForceUpdate: true, XP: 70 });

        // Confirms that the first device has taken the copy. Until then the flag would stay up at
        // each reading.
        await first.Text("POST", Progress + "/check");
        Assert.False((await first.Me()).UserGameProgress!.IsForceUpdate);
    }

    /// <summary>
    /// Two devices upload different progress to one account, and the server joins them. Levels, XP
    /// and bid progress take the higher value, and lists and card pieces are united. Points can be
    /// spent as well as earned, so they follow the device that had the latest copy.
    /// </summary>
    [Fact]
    public async Task An_upload_erases_nothing_that_the_account_holds_and_a_device_that_was_behind_is_told_so()
    {
        var (first, second, code) = (await NewPlayer(), await NewPlayer(), RecoveryCode.Create());
        await Link(first, "apple", "_connect", code);
        await Link(second, "apple", "_load", code);
        await first.Put<UserGameProgress>(Progress, new UserGameProgress
        {
            XP = 300,
            Level = 3,
            NimblePoints = 50,
            CompletedLessons = [0, 3],
            FinishedLessonCount = 2,
            FinishedTutorials = [19],
            CollectedCardBacks = [new() { CardBackId = "Owl", Pieces = [new() { Position = Direction.WEST }] }],
            MasteryBidProgresses = [new() { BidName = "Stayman", Progress = 0.5 }],
        });

        var joined = await second.Put<UserGameProgress>(Progress, new UserGameProgress
        {
            XP = 100,
            Level = 2,
            NimblePoints = 80,
            CompletedLessons = [0, 1],
            FinishedLessonCount = 2,
            CompletedAchievements = ["First"],
            CollectedCardBacks = [new() { CardBackId = "Owl", Pieces = [new() { Position = Direction.EAST }] }],
            MasteryBidProgresses = [new() { BidName = "stayman", Progress = 0.25 }],
        });

        // The second device had not seen the first's upload, so its points wait until it adds its own change to the account's.
        Assert.True(joined is { IsForceUpdate: true, XP: 300, Level: 3, NimblePoints: 50, FinishedLessonCount: 3 });
        Assert.Equal([0, 1, 3], joined.CompletedLessons!.Order());
        Assert.Equal((19, "First"), (joined.FinishedTutorials!.Single(), joined.CompletedAchievements!.Single()));
        Assert.Equal([Direction.EAST, Direction.WEST], joined.CollectedCardBacks!.Single().Pieces.Select(piece => piece.Position).Order());
        // "stayman" and "Stayman" are one bid, so a single entry remains with the higher progress.
        Assert.Equal(0.5, joined.MasteryBidProgresses!.Single().Progress);
        Assert.True((await second.Me()).UserGameProgress is { IsForceUpdate: true, XP: 300 });
        await second.Text("POST", Progress + "/check");
        // After confirming the joined copy, the device adds its own 30 to the account's 50, and
        // the 80 is now accepted.
        joined.NimblePoints += 30;
        Assert.False((await second.Put<UserGameProgress>(Progress, joined)).IsForceUpdate);
        // Now it is the first device that is behind, and it is told so with the new points.
        Assert.True((await first.Me()).UserGameProgress is { IsForceUpdate: true, XP: 300, NimblePoints: 80 });
    }

    /// <summary>
    /// An up-to-date device may not know everything the account holds, such as an achievement of a
    /// newer game. Its points are taken at once, and the next reading hands it the complete copy.
    /// </summary>
    [Fact]
    public async Task A_device_that_had_the_latest_copy_but_lacks_part_of_it_has_its_counts_taken_and_the_joined_copy_next()
    {
        var player = await NewPlayer();
        await player.Put<UserGameProgress>(Progress, new UserGameProgress { NimblePoints = 50, CompletedAchievements = ["FromANewerGame"] });

        foreach (var points in new[] { 80, 90 })
        {
            var reply = await player.Put<UserGameProgress>(Progress, new UserGameProgress { NimblePoints = points });
            // The reply to the upload carries no order to update; that comes with the reading that
            // follows.
            Assert.True(reply is { IsForceUpdate: false, NimblePoints: var taken } && taken == points);
            Assert.True((await player.Me()).UserGameProgress is { IsForceUpdate: true, CompletedAchievements: ["FromANewerGame"] });
            // Without this confirmation the device would count as behind in the second round, and
            // its 90 points would not be taken.
            await player.Text("POST", Progress + "/check");
        }
    }

    [Fact]
    public async Task Uploads_replace_the_accounts_one_row_of_progress()
    {
        var player = await NewPlayer();
        var progress = new UserGameProgress { XP = 10, CompletedAchievements = [.. Enumerable.Range(0, 200).Select(n => $"A{n}")] };
        for (var upload = 0; upload < 50; upload++)
        {
            progress.XP++;
            await player.Put<UserGameProgress>(Progress, progress);
        }

        // Fifty uploads, and still one row: each replaces the last. The XP confirms that the
        // latest won: 10 + 50 = 60.
        Assert.Equal(1, Stored(db => db.Progress.Count()));
        Assert.Equal(60, (await player.Me()).UserGameProgress!.XP);
    }

    /// <summary>
    /// Four accounts differ in what could save them: nothing, a recent visit, a finished lesson, a
    /// chosen name. Each is then left unseen for more than ninety days at some point.
    /// </summary>
    [Fact]
    public async Task Accounts_that_never_earned_anything_and_went_unseen_for_ninety_days_are_removed()
    {
        var (gone, seen, earned, named) = (await NewPlayer(), await NewPlayer(), await NewPlayer(), await NewPlayer());
        // Level 1 and the default border are where everyone starts, so they do not count as
        // earned.
        await gone.Put<UserGameProgress>(Progress, new UserGameProgress { Level = 1, AcquiredBorders = ["Default"] });
        await earned.Put<UserGameProgress>(Progress, new UserGameProgress { CompletedLessons = [0] });
        await named.Text("PUT", "users/current", new NameChange { Username = "Ada" });

        Clock.Advance(TimeSpan.FromDays(60));
        await seen.Me();
        // Day 91: the first account has been away for 91 days, but the one seen on day 60 for only
        // 31.
        Clock.Advance(TimeSpan.FromDays(31));
        await earned.Me();

        Assert.Equal(401, await gone.Status("GET", "users/current"));
        // Seen, earned and named are left. Accounts with a Skill are kept out of the count.
        Assert.Equal(3, Stored(db => db.Accounts.Count(account => account.Skill == null)));
        // Day 151: the account last seen on day 60 has now been away for 91 days and goes. The
        // named one has not been seen since day 0 and stays.
        Clock.Advance(TimeSpan.FromDays(60));
        Assert.Equal(1, (await named.Me()).UserGameProgress!.Level);
        Assert.Equal(401, await seen.Status("GET", "users/current"));
    }

    /// <summary>
    /// A code leads to one account only. When a second player links with it, the first account is
    /// removed and its token stops working.
    /// </summary>
    [Fact]
    public async Task Linking_over_an_account_deletes_it()
    {
        var (old, taker, code) = (await NewPlayer(), await NewPlayer(), RecoveryCode.Create());
        await Link(old, "facebook", "_connect", code);
        var uid = (await Link(taker, "facebook", "_connect", code)).Uid;
        Assert.Equal(401, await old.Status("GET", "users/current"));
        Assert.Equal(uid, (await Link(await NewPlayer(), "facebook", "_check", code)).Uid);
    }

    [Fact]
    public async Task A_deleted_account_leaves_nothing_behind_and_others_play_on()
    {
        var (leaver, stayer) = (await NewPlayer(), await NewPlayer());
        var uid = (await leaver.Me()).Uid;
        // Leaves progress, a game and a tournament entry behind, so that the deletion has
        // something to clear in each table counted below.
        await leaver.Text("PUT", Progress, new UserGameProgress());
        await leaver.Post<Game>("games");
        await leaver.PassOut(await leaver.Enter("daily"), 0);
        await leaver.Text("DELETE", "users/current");

        Assert.Equal(401, await leaver.Status("GET", "users/current"));
        Assert.Equal(404, await stayer.Status("GET", $"users/{uid}"));
        // The other player has not played or uploaded anything yet, so all three tables must be
        // empty at this point.
        Assert.Equal(0, Stored(db => db.Plays.Count() + db.Entries.Count() + db.Progress.Count()));
        Assert.Equal(60, (await stayer.PassOut(await stayer.Enter("daily"), 0)).Data.PlayersCount);
    }

    [Fact]
    public void A_recovery_code_with_a_slip_is_no_code()
    {
        const string code = "0123-4567-89AB-CDEF-GHJK-MNPQ-RS";
        // All 32 × 32 = 1,024 endings are tried, and just one is valid, so the last two characters
        // depend on those before them. The alphabet has no I, L, O or U.
        var endings = from a in "0123456789ABCDEFGHJKMNPQRSTVWXYZ" from b in "0123456789ABCDEFGHJKMNPQRSTVWXYZ" select $"{code}{a}{b}";
        var valid = Assert.Single(endings, RecoveryCode.IsValid);
        // A letter O is read as 0 and a small L as 1, so "Ol" stands for the leading "01".
        Assert.Equal(RecoveryCode.Normalise(valid), RecoveryCode.Normalise("Ol" + valid[2..]));
        // Besides null and plain nonsense, a missing first character and two swapped digits,
        // "1023" for "0123", must be noticed.
        Assert.All([null, "", "password", valid[1..], "1023" + valid[4..]], text => Assert.False(RecoveryCode.IsValid(text)));
    }

    /// <summary>
    /// Fills both fields with the same code, so the provider in the path alone decides which link
    /// is meant.
    /// </summary>
    private static SocialToken Token(string code) => new() { Facebook = code, Apple = code };

    /// <summary>
    /// The step is "_check" to look, "_connect" to link the player's own account, or "_load" to
    /// move over to the linked one.
    /// </summary>
    private static Task<User> Link(Client player, string provider, string step, string code) =>
        player.Post<User>($"users/current/account/{provider}/{step}", Token(code));
}
