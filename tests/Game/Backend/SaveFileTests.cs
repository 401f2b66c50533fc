/*
 * Writes, damages, deletes and reads back the save files around restarts of the game, with the
 * server up or down. The action given to Restart changes the files between two runs, so the next
 * start meets them in that state. With an account to draw on, progress has to come back and the
 * player has to be told; without one, it starts afresh. Owned sums up a record as one line of
 * text, which lets the tests compare device and server before and after. Further tests cover the
 * stored format, the move from older files, the offline results and the settings.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace NimbleBridge.Tests.Backend;

/// <summary>The save files: their contents, their size, and what happens when they are damaged.</summary>
public sealed class SaveFileTests
{
    /// <summary>
    /// Written out by hand so that a renamed file fails the tests, as it would no longer be found
    /// in a player's folder.
    /// </summary>
    private static readonly string[] ProgressFiles = ["in.ser", "bcc.ser", "fcc.ser", "bap.ser", "tt.ser"];

    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("noise")]
    public void DamagedFilesAreSetAsideAndTheGameStarts(string damage)
    {
        using var game = GameDriver.AtMainMenu();
        // Saving everything first makes sure that each file exists, since its bytes are read below
        // without a check for null.
        Array.ForEach(Repositories.OfProgress, repository => repository.Save());
        // Music is switched off so that finding it on at the end proves that the settings went
        // back to their defaults.
        GameApp.Resolve<ISettingsService>().SaveSettings(new Settings { MusicIsON = false });
        var damaged = new Dictionary<string, byte[]>();

        game.Restart(() =>
        {
            foreach (var file in ProgressFiles.Concat(["Settings.json", "SignIn.json", PreferenceStore.FileName]))
            {
                var bytes = game.Files.ReadBytes(file)!;
                // Truncating keeps the first half, rounded down, and noise keeps the length, so a
                // check of the size alone would not notice it.
                damaged[file] = damage switch { "truncated" => bytes[..(bytes.Length / 2)], "emptied" => [], _ => Noise(bytes.Length) };
                game.Files.WriteBytes(file, damaged[file]);
            }
        });
        // Saving again after the restart must write new files without touching the copies set
        // aside, which are compared byte for byte next.
        Array.ForEach(Repositories.OfProgress, repository => repository.Save());

        Assert.All(damaged, file => Assert.Equal(file.Value, game.Files.ReadBytes(file.Key + ".damaged")));
        // Eight files are damaged and seven reports are expected, because the preference store's
        // damage is not reported as a crash.
        Assert.Equal(damaged.Keys.Count(file => file != PreferenceStore.FileName), game.Platform.Crashes.Count);
        Assert.True(game.App().IsOnlineUser && GameManager.Instance.Settings.MusicIsON);
    }

    [Fact]
    public void ThePlayerIsToldOnceWhatCameBackFromTheServerWhatStartsAfreshAndWhereTheDamagedCopiesAre()
    {
        using var game = GameDriver.AtMainMenu();
        (game.Player.XP, game.Player.FinishedTutorials) = (90, [TutorialType.FTUE]);
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        // The upload has to come before the damage, since the account is the source from which the
        // progress and the card backs return. The settings are not part of it and start afresh.
        game.Upload();
        GameApp.Resolve<ISettingsService>().SaveSettings(new Settings { MusicIsON = false });

        game.Restart(() => Array.ForEach(["in.ser", "bcc.ser", "Settings.json"], file => game.Files.WriteBytes(file, Noise(40))));

        game.ShouldShow("Some of your saved files could not be read.");
        game.ShouldShow("Your progress: restored from your account on the server.");
        game.ShouldShow("Your card backs: restored from your account on the server.");
        game.ShouldShow("Your settings: could not be restored, and starts afresh.");
        // The names are expected in this order, which is not the order in which the files were
        // damaged above.
        game.ShouldShow("The damaged copies are kept in your data folder: in.ser.damaged, Settings.json.damaged, bcc.ser.damaged.");
        Assert.Equal(90, game.Player.XP);
        Assert.NotNull(CollectedCardBackRepository.Instance.Get("Rookie"));
        game.Tap("OK");
        Assert.False(game.Popups.IsActivePopup);

        // A second start finds readable files, so the notice must not come back.
        game.Restart();
        game.ShouldNotShow("could not be read");
    }

    [Fact]
    public void EveryRepositoryDeclaresItsOwnFileAndTheListHoldsThemAll()
    {
        using var game = GameDriver.AtMainMenu();
        // Looks for the concrete repositories by reflection, so a new class that is left out of
        // Repositories.All fails here.
        var kinds = typeof(IRepository).Assembly.GetTypes().Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IRepository)));

        Assert.Equal(kinds.Select(kind => kind.Name).Order(), Repositories.All.Select(repository => repository.GetType().Name).Order());
        Assert.Equal(SaveFiles.All.Count(), SaveFiles.All.DistinctBy(file => file.Name).Count());
        Assert.All(Repositories.OfProgress, repository => Assert.EndsWith(".ser", repository.File.Name));
        // Recover is not public, hence the reflection. Its declaring type must be the repository's
        // own class, so one that merely inherits the method fails.
        Assert.All(Repositories.OfProgress.Where(repository => repository is not PlayerRepository), repository => Assert.Equal(
            repository.GetType(), repository.GetType().GetMethod("Recover", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType));
        // The player's repository has to stay last in the list; a new repository of progress goes
        // before it.
        Assert.IsType<PlayerRepository>(Repositories.OfProgress[^1]);
    }

    [Fact]
    public void EachFileOfProgressLostOrDamagedAloneComesBackFromTheAccountAndThePlayerIsTold()
    {
        using var game = GameDriver.AtMainMenu();
        var owned = EarnOneOfEach(game);

        foreach (var file in SaveFiles.All.Where(file => file.HoldsProgress))
        {
            // Both ways of losing a file lead to the same recovery but to different words: a
            // missing file is called missing, and a damaged one is just said to be restored.
            foreach (var (loss, told) in new[] { ("missing", $"{file.What}: missing, and restored"), ("damaged", $"{file.What}: restored") })
            {
                // The rounds share one game and one account, so every round starts from what the
                // previous one restored. An incomplete recovery would therefore show up at once or
                // in the next round.
                game.Restart(() =>
                {
                    if (loss == "missing")
                    {
                        game.Files.Delete(file.Name);
                    }
                    else
                    {
                        game.Files.WriteBytes(file.Name, Noise(40));
                    }
                });
                game.Settle();

                game.ShouldShow(told);
                game.Tap("OK");
                Assert.Equal(owned, Owned(game));
                // Uploading after the recovery shows that the account still holds everything and
                // was not overwritten by a half-empty device.
                game.Upload();
                Assert.Equal(owned, Owned(game.OnServer().UserGameProgress!));
            }
        }
    }

    [Fact]
    public void EveryFileOfProgressLostAtOnceComesBackFromTheAccountAndEachIsNamed()
    {
        using var game = GameDriver.AtMainMenu();
        var owned = EarnOneOfEach(game);
        var ofProgress = SaveFiles.All.Where(file => file.HoldsProgress).ToList();

        game.Restart(() => ofProgress.ForEach(file => game.Files.Delete(file.Name)));
        game.Settle();

        // The files share a single notice, as one tap on OK is enough to go on.
        Assert.All(ofProgress, file => game.ShouldShow($"{file.What}: missing, and restored"));
        game.Tap("OK");
        Assert.Equal(owned, Owned(game));
    }

    [Fact]
    public void ADamagedFileOfResultsNotYetTakenIsToldByWhatItHeld()
    {
        using var game = GameDriver.AtMainMenu();
        UnsentResultRepository.Instance.Save();

        game.Restart(() => game.Files.WriteBytes("urs.ser", Noise(40)));

        game.ShouldShow("Your results that the server has not yet taken: could not be restored, and starts afresh.");
    }

    [Fact]
    public void ProgressThatNoServerHoldsIsSaidToStartAfresh()
    {
        // The 40 points exist on this device alone, so with the server down there is nothing to
        // restore them from.
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true, Player = player => player.XP = 40 });

        game.Restart(() => game.Files.WriteBytes("in.ser", Noise(40)));

        game.ShouldShow("Your progress: could not be restored, and starts afresh.");
        game.ShouldShow("The damaged copies are kept in your data folder: in.ser.damaged.");
    }

    [Fact]
    public void TheStoredPlayerHasItsFieldsByNameAndItsEnumerationsByNumber()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true, Player = it => it.SkillLevel = SkillLevelEnum.Comfortable });
        TutorialManager.Instance.FinishTutorial(TutorialType.FTUE);
        // Finishing the same tutorial again must not list it twice; the check at the end expects a
        // single 19.
        TutorialManager.Instance.FinishTutorial(TutorialType.FTUE);

        var json = SaveFormat.Decode(game.Files.ReadBytes("in.ser")!, GameApp.Options.SaveKey);

        // The pattern is anchored at the start, so the order of the first fields matters too. The
        // skill level appears as the number 2, not as its name.
        Assert.Matches("""^\{"PlayerProfiles":\[\{"Id":"[0-9a-f-]{36}","Name":"Player","SkillLevel":2,"Level":1,""", json);
        // Empty members are written out as null instead of being left out.
        Assert.Contains("\"LastKnockoutResult\":null,", json);
        Assert.Single(JObject.Parse(json).SelectToken("PlayerProfiles[0].FinishedTutorials")!.Values<int>(), 19);
    }

    [Fact]
    public void AFullCollectionWithThreeInterruptedDealsAndThreeWaitingResultsIsKept()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        var player = game.Player;
        var pieces = Enum.GetValues<Direction>().Select(position => new CoreCardBackPiece { Position = position }).ToList();
        // The player and its user share this one object, so both lead to the same collection.
        player.UserGameProgress = player.User!.UserGameProgress = new UserGameProgress
        {
            CollectedCardBacks = [.. Enum.GetNames<CardbackId>().Select(id => new CollectedCardBack { CardBackId = id, Pieces = pieces })],
        };
        foreach (var type in Enum.GetValues<TournamentType>())
        {
            // A fixed seed gives the same cards in every run.
            var hand = new RandomDealer(new Random(1)).Deal(Direction.NORTH);
            // Every dealt card is entered as played, which makes the saved hand as long as it can
            // get.
            hand.PlayedCards = [.. Enum.GetValues<Direction>()
                .SelectMany(seat => hand.GetDealtCards(seat).Select(card => new PlayedCard { Card = card, Player = seat }))];
            // An empty hand is stored first under the same id and type, and the full one must
            // replace it. That is why three hands are expected below and not six, with the 7
            // tricks of the second call.
            player.AddTournamentInterruptedHand("deal", type, new Hand(), [], 0, 0, 0);
            player.AddTournamentInterruptedHand("deal", type, hand, [.. Enumerable.Repeat(new Bid(), 24)], 5, 5, 7);
            player.LastKnockoutResult = player.LastDailyTournamentResult = player.LastQuickTournamentResult =
                new GameResult { PlayedCards = hand.PlayedCards, Bids = hand.Bids };
        }

        PlayerRepository.Instance.Save();
        game.Restart();

        // Makes sure that the text is longer than 65535 characters, more than a 16-bit length
        // could hold, so the test really covers a large save.
        Assert.True(SaveFormat.Decode(game.Files.ReadBytes("in.ser")!, GameApp.Options.SaveKey).Length > ushort.MaxValue);
        Assert.Equal(3, game.Player.TournamentInterruptedHands.Count);
        Assert.Equal(7, game.Player.GetInterruptedHandById("deal", TournamentType.DAILY_TOURNAMENT)!.EWTricks);
        Assert.Empty(game.Platform.Crashes);
    }

    [Fact]
    public void AnOldFileIsMovedOnlyOnceItsContentIsSafelySaved()
    {
        using var game = GameDriver.AtMainMenu(new()
        {
            ServerDown = true,
            Profile = world =>
            {
                world.Files.WriteText("PlayersData.json", """{"PlayerProfiles":[{"Name":"Ada","XP":70}]}""");
                world.Files.WriteText("TableTops.json", "[0,2]");
                // A folder with the name of the temporary file stops the table tops from being
                // saved, while the player's file can be written as usual.
                Directory.CreateDirectory(world.Files.PathOf("tt.ser.tmp"));
            },
        });

        // The old file gives no level, so the player gets level 1.
        Assert.Equal(("Ada", 70, 1), (game.Player.Name, game.Player.XP, game.Player.Level));
        Assert.True(game.Files.Exists("PlayersData.dat") && !game.Files.Exists("PlayersData.json"));
        // The table tops were read and can be used, but as they could not be saved, the old file
        // must stay where it is.
        Assert.True(TableTopRepository.Instance.Exists(TableTopId.Tempo) && game.Files.Exists("TableTops.json"));

        // With the folder gone the save succeeds, and now the old file may be renamed to end in
        // .dat.
        game.Restart(() => Directory.Delete(game.Files.PathOf("tt.ser.tmp")));

        Assert.True(TableTopRepository.Instance.Exists(TableTopId.Tempo) && game.Files.Exists("TableTops.dat"));
        Assert.Equal(70, game.Player.XP);
    }

    [Fact]
    public void PiecesAreKeptOnceAndSavingBeforeAnyReadLosesNothing()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        var piece = new CoreCardFacePiece { CoreCardFaceId = "Subway", Position = Direction.EAST };
        // The same piece is accepted once and refused the second time.
        Assert.Equal([true, false], [CollectedCardFaceRepository.Instance.TryAdd(piece),
            CollectedCardFaceRepository.Instance.TryAdd(piece)]);
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        CollectedCardBackRepository.Instance.Save();

        game.Restart();
        // Nothing has been asked of this repository since the restart, so a save that wrote its
        // unread, empty state would wipe the backs stored before.
        CollectedCardBackRepository.Instance.Save();
        game.Restart();

        var backs = CollectedCardBackRepository.Instance;
        Assert.Equal(["NimbleBridge", "Rookie"], backs.GetAll().Select(back => back.CardBackId).Order());
        // The Rookie back counts as ready until it is marked as collected; after that no other
        // back is.
        Assert.True(backs.HasCardbackReadyToComplete());
        backs.Get("Rookie")!.IsCollected = true;
        Assert.False(backs.HasCardbackReadyToComplete());
    }

    [Fact]
    public void OfflineResultsAreNumberedAndLastOneRun()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        var results = DealResultRepository.Instance;
        // A contract of 4 needs 6 + 4 = 10 tricks, so the 9 made give a result of -1.
        var result = new GameResult { ContractValue = 4, MadeTricks = 9, Points = -50 };
        results.Add(result, "first", Vulnerability.NONE, isReplayedGame: false);
        results.Add(result, "second", Vulnerability.BOTH, isReplayedGame: true);
        // Added results stay out of the list until Save is called.
        Assert.Empty(results.Get().PageableResult.Items);
        results.Save();

        // The hands are numbered 1 and 2 in the order they were added. The first has a score of
        // 100, while the replayed one has -1 in its place.
        Assert.Equal([(1, -1, 100f), (2, -1, -1f)],
            results.Get().PageableResult.Items.Select(row => (row.GameResult.Hand, row.GameResult.Result, row.GameResult.Score)));
        Assert.Equal("second", Assert.Single(results.GetReplayedGameResults()).GameResult.GameUid);
        game.Restart();
        // These results belong to a single run and are gone after a restart.
        Assert.False(DealResultRepository.Instance.HasResult("first"));
    }

    /// <summary>
    /// Without a file, experience decides about skipping and hints. Values in the file win over it,
    /// as in the fourth row, unless force is set, as in the fifth, where the music setting still
    /// comes from the file. In the last row one unreadable value discards the whole file, so music
    /// is on again.
    /// </summary>
    [Theory]
    [InlineData(null, false, false, true, false, true)]
    [InlineData(null, true, false, true, true, false)]
    [InlineData("""{"MusicIsON":false,"Unknown":1}""", true, false, false, true, false)]
    [InlineData("""{"MusicIsON":false,"ShowNiceBid":true,"SkipPointScoring":false}""", true, false, false, false, true)]
    [InlineData("""{"MusicIsON":false,"ShowNiceBid":true,"SkipPointScoring":false}""", true, true, false, true, false)]
    [InlineData("""{"MusicIsON":false,"ShowNiceBid":"often"}""", false, false, true, false, true)]
    public void SettingsComeFromTheFileWithDefaultsByExperience(string? file, bool experienced, bool force, bool music, bool skips,
        bool hint)
    {
        using var game = new GameDriver(new() { ServerDown = true });
        if (file is not null)
        {
            game.Files.WriteText("Settings.json", file);
        }

        // Sounds start switched off and no file mentions them, so finding them on shows that
        // SetSettings also writes defaults over the object it is given.
        var settings = new Settings { SoundsIsON = false };
        new SettingsService().SetSettings(settings, experienced, force);

        Assert.Equal((true, music, skips, hint), (settings.SoundsIsON, settings.MusicIsON, settings.SkipPointScoring,
            settings.ShowNiceBid));
    }

    /// <summary>Something in each file of progress beyond what every player starts with, uploaded to the account.</summary>
    private static string EarnOneOfEach(GameDriver game)
    {
        game.Player.UpdatePoints(0, nimblePoints: 300, 0, xp: 120, level: 2);
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        game.EarnSomethingOfEachKind(PortraitBorderId.GoldVictor);
        // The summary is text, so later changes to the live lists cannot alter what the tests
        // compare against.
        return Owned(game);
    }

    private static string Owned(GameDriver game) => Owned(SyncManager.Instance.LocalGameProgress);

    /// <summary>
    /// The lists are sorted because their order may differ between device and server. They must not
    /// be null, or the summary fails.
    /// </summary>
    private static string Owned(UserGameProgress progress) => string.Join(" / ", progress.XP, progress.NimblePoints,
        string.Join(',', progress.CollectedCardBacks!.Select(back => back.CardBackId).Order()),
        string.Join(',', progress.CollectedCardFaces!.Select(face => face.CardFaceId).Order()),
        string.Join(',', progress.AcquiredBorders!.Order()), string.Join(',', progress.AcquiredTableTops!.Order()),
        string.Join(',', progress.CompletedAchievements!.Order()));

    /// <summary>
    /// Seeding with the length gives the same bytes in every run, so a failure can be repeated.
    /// </summary>
    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
