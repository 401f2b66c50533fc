/*
 * Takes away the sign-in, the database or the account's identity and checks where the device's
 * progress ends up. Earn gives a device known progress and uploads it; the loss usually happens
 * inside Restart, so that the next start meets it. That start then either carries the progress to
 * a new account or, if the account it finds has progress of its own, sets the device's files
 * aside. The cases check the message to the player, the server's copy and the state after a
 * further restart, since a carry-over must be neither repeated nor lost.
 */
using System.Net;

namespace NimbleBridge.Tests.Backend;

/// <summary>A player's progress outlives an account that the server no longer answers for.</summary>
public sealed class LostAccountTests
{
    /// <summary>
    /// Keyed by name because attribute arguments must be constants and can't hold delegates. Each
    /// InlineData text below has to match a key exactly, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Losses = new()
    {
        ["no sign-in"] = game => game.Files.Delete("SignIn.json"),
        ["an empty sign-in"] = game => game.Files.WriteText("SignIn.json", ""),
        ["a garbled sign-in"] = game => game.Files.WriteText("SignIn.json", "{\"token\":"),
        ["a sign-in that the server never gave out"] = game => game.Files.WriteText("SignIn.json", """{"token":"never given out"}"""),
        ["a lost database"] = game => game.Server.LoseDatabase(),
    };

    [Theory]
    [InlineData("no sign-in")]
    [InlineData("an empty sign-in")]
    [InlineData("a garbled sign-in")]
    [InlineData("a sign-in that the server never gave out")]
    [InlineData("a lost database")]
    public void TheDevicesProgressGoesToTheNewAccountAndThePlayerIsTold(string loss)
    {
        using var game = GameDriver.AtMainMenu();
        game.Rename("Ada");
        var oldUid = Earn(game);

        // The loss is handed to Restart so that it is in place before the next start looks for its
        // sign-in.
        game.Restart(() => Losses[loss](game));

        game.ShouldShow(AccountCarryOver.CarriedMessage);
        game.Tap("OK");
        game.Settle();
        var server = game.OnServer();
        // A different id shows that a new account was made and the old one not found again.
        Assert.NotEqual(oldUid, server.Uid);
        Assert.True(server is { Username: "Ada", UserGameProgress: { XP: 340, NimblePoints: 900, FinishedLessonCount: 2 } });
        Assert.Contains(server.UserGameProgress.CollectedCardBacks!, back => back.CardBackId == "Rookie");
        game.Restart();
        Assert.True(game.Player is { XP: 340, NimblePoints: 900, CompletedLessons: [0, 3] });
        // The message belongs to the start that carried the progress over and must not come back
        // at the next one.
        Assert.False(game.Shows(AccountCarryOver.CarriedMessage));
    }

    [Fact]
    public void ADatabaseLostWhileThePlayerPlaysCarriesTheirProgressAndNameToTheNewAccount()
    {
        using var game = GameDriver.AtMainMenu();
        game.Rename("Ada");
        var oldUid = Earn(game);

        game.Server.LoseDatabase();
        // UpdatePoints adds to what Earn gave, so 340 + 10 = 350 XP and 900 + 50 = 950 points are
        // expected, including what was won after the database was lost.
        game.Player.UpdatePoints(0, nimblePoints: 50, 0, xp: 10, level: 4);
        game.Upload();
        // A second upload in a row must leave the totals as they are, not count the same progress
        // twice.
        game.Upload();

        game.ShouldShow(AccountCarryOver.CarriedMessage);
        game.Tap("OK");
        var server = game.OnServer();
        Assert.NotEqual(oldUid, server.Uid);
        Assert.True(server is { Username: "Ada", UserGameProgress: { XP: 350, NimblePoints: 950, FinishedLessonCount: 2 } });
        game.Restart();
        Assert.True(game.Player is { Name: "Ada", XP: 350, NimblePoints: 950 });
        Assert.False(game.Shows(AccountCarryOver.CarriedMessage) || game.Shows(AccountCarryOver.SetAsideMessage));
        // A file with this name would mean that the device's progress was set aside, when here it
        // moved to the new account.
        Assert.Null(game.Files.ReadBytes("in.ser.other-account"));
    }

    [Fact]
    public void ADamagedDatabaseIsSetAsideAndThePlayerCarriedOverToAFreshOne()
    {
        using var game = GameDriver.AtMainMenu();
        Earn(game);

        // The file is replaced while the server is stopped, so it meets the damage when it opens
        // its database again.
        game.Restart(() => game.Server.WhileStopped(path => File.WriteAllText(path, "not a database")));

        game.ShouldShow(AccountCarryOver.CarriedMessage);
        Assert.Equal(340, game.OnServer().UserGameProgress!.XP);
        Assert.Contains("set aside", Assert.Single(game.Server.TakeFaults()));
        // The damaged file is kept under another name with its content untouched, so that it could
        // still be examined.
        Assert.Equal("not a database", File.ReadAllText(game.Server.Options.DatabasePath + ".damaged"));
    }

    [Fact]
    public void EveryPlayerOfASharedServerThatLostItsDatabaseIsCarriedOver()
    {
        using var first = GameDriver.AtMainMenu();
        using var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server });
        Earn(first);
        // A figure unlike the 340 that Earn gives, so that mixing up the two players would show.
        second.Player.XP = 77;
        second.Upload();

        first.Server.LoseDatabase();
        first.Restart();
        second.Restart();

        Assert.Equal((340, 77), (first.OnServer().UserGameProgress!.XP, second.OnServer().UserGameProgress!.XP));
        Assert.NotEqual(first.OnServer().Uid, second.OnServer().Uid);
        second.ShouldShow(AccountCarryOver.CarriedMessage);
    }

    [Fact]
    public void ALinkedPlayerIsToldToLinkTheNewAccountAgain()
    {
        using var game = GameDriver.AtMainMenu();
        Earn(game);
        game.Link("Sign in with Apple");
        game.Tap("OK");

        // The new account has no link to the provider, so the player needs to hear that as well as
        // that the progress was kept.
        game.Restart(game.Server.LoseDatabase);

        game.ShouldShow(AccountCarryOver.RelinkMessage.Trim());
        Assert.Equal(340, game.OnServer().UserGameProgress!.XP);
    }

    /// <summary>
    /// The account's 500 XP must win whether or not its player had finished the first tutorial, so
    /// both cases expect the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAccountWithProgressOfItsOwnWinsAndTheDevicesIsKeptAsideInView(bool onboarded)
    {
        using var first = GameDriver.AtMainMenu(new()
        {
            Player = player => (player.XP, player.FinishedTutorials) = (500, onboarded ? [TutorialType.FTUE] : []),
        });
        // Saved before the second device exists, while the static repository still belongs to the
        // first.
        CollectedCardFaceRepository.Instance.TryAdd(new CoreCardFacePiece { CoreCardFaceId = nameof(CardFaceId.Subway) });
        CollectedCardFaceRepository.Instance.Save();
        first.Upload();
        using var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server });
        // An achievement that the second device alone has, used below to see that it neither stays
        // active nor reaches the other account.
        AchievementFlags.SetCompleted(AchievementName.Shark, true);
        Earn(second);

        // With the first device's sign-in the second one starts on an account that holds 500 XP
        // while its own files say 340, so two sets of progress compete.
        second.Restart(() => second.Files.WriteText("SignIn.json", first.Files.ReadText("SignIn.json")!));

        second.ShouldShow(AccountCarryOver.SetAsideMessage);
        Assert.Equal(500, second.Player.XP);
        // The save is encoded, so it has to be decoded before the 340 XP of the device can be
        // found in it.
        Assert.Contains("\"XP\":340", SaveFormat.Decode(second.Files.ReadBytes("in.ser.other-account")!, GameApp.Options.SaveKey));
        Assert.False(AchievementFlags.IsCompleted(AchievementName.Shark));
        Assert.Contains("\"Shark completed\":1", second.Files.ReadText("achievements.json.other-account"));

        // Files set aside on purpose are not lost: the player hears of them once, and of nothing missing.
        second.Tap("OK");
        second.Upload();
        Assert.False(second.Shows("missing"));
        // Checked after the upload above, which would have carried the achievement over if any
        // trace of it had remained active.
        Assert.Empty(first.OnServer().UserGameProgress!.CompletedAchievements ?? []);
    }

    [Fact]
    public void ACarryOverWhoseUploadFailsKeepsTheDevicesProgressAndFinishesAtALaterStart()
    {
        using var game = GameDriver.AtMainMenu();
        Earn(game);
        (game.Player.JustPlayDealsCompleted, game.Player.PracticeDealsCompleted) = (7, -1);
        // Saved on the device without uploading, so the refused value is first sent when the new
        // account is being filled.
        PlayerRepository.Instance.Save();

        // The server refuses a count below zero, as it would refuse any upload while it is down.
        game.Restart(() => game.Files.Delete("SignIn.json"));
        game.Settle();

        Assert.False(game.Shows(AccountCarryOver.CarriedMessage));
        // The new account exists but is still empty, and for that reason the player must not have
        // been told that the progress was carried over.
        Assert.Equal(0, game.OnServer().UserGameProgress!.XP);
        game.Restart();
        // The device must not take the empty account's zeros for its own progress while the
        // carry-over is unfinished.
        Assert.True(game.Player is { XP: 340, JustPlayDealsCompleted: 7 });
        // With a count that the server accepts, the next start can complete what the earlier ones
        // could not.
        game.Player.PracticeDealsCompleted = 2;
        PlayerRepository.Instance.Save();

        game.Restart();

        game.ShouldShow(AccountCarryOver.CarriedMessage);
        Assert.True(game.OnServer().UserGameProgress is { XP: 340, FinishedJustPlayGamesCount: 7, FinishedPracticeDealsCount: 2 });
        game.Restart();
        // The stored message is cleared once it has been shown, which is what keeps it from
        // appearing at later starts.
        Assert.True(game.Player is { XP: 340, JustPlayDealsCompleted: 7, CarryOverMessage: null });
        Assert.False(game.Shows(AccountCarryOver.CarriedMessage));
    }

    [Fact]
    public void ACarryOverWhoseFirstUploadTheServerAnswers503KeepsTheDealCountOnTheDeviceAndTheServer()
    {
        using var game = GameDriver.AtMainMenu(new GameSetup { HasFront = true });
        Earn(game);
        game.Player.JustPlayDealsCompleted = 7;
        PlayerRepository.Instance.Save();
        // Refuses one upload of the progress and then lets the rest through, so unlike the case
        // above the data is valid and simply has to be sent again.
        game.Front.AnswerOnce(HttpMethod.Put, "/api/users/current/game_progress", HttpStatusCode.ServiceUnavailable);

        game.Restart(() => game.Files.Delete("SignIn.json"));
        game.Settle();
        // An unused canned answer would mean that the upload was never refused and that the checks
        // below prove nothing.
        Assert.Empty(game.Front.Unmet);
        game.Restart();
        game.Settle();

        // The log is searched instead of the screen because two starts have gone by and either may
        // have shown the message.
        Assert.Contains(game.Platform.Log, line => line.Message.Contains(AccountCarryOver.CarriedMessage));
        Assert.True(game.Player is { XP: 340, JustPlayDealsCompleted: 7, CarryOverMessage: null });
        Assert.True(game.OnServer().UserGameProgress is { XP: 340, FinishedJustPlayGamesCount: 7 });
    }

    /// <summary>Progress of every kind, uploaded to the account; returns the account's id.</summary>
    private static string Earn(GameDriver game)
    {
        // The callers' checks rest on these figures: 340 XP, 900 points and two finished lessons.
        // Change them together.
        game.Player.UpdatePoints(0, nimblePoints: 900, 0, xp: 340, level: 4);
        (game.Player.CompletedLessons, game.Player.FinishedTutorials) = ([0, 3], [TutorialType.FTUE]);
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        // The card back is saved before the upload, and the id is read after it, so a caller
        // starts with device and server in agreement.
        CollectedCardBackRepository.Instance.Save();
        game.Upload();
        return game.OnServer().Uid;
    }
}
