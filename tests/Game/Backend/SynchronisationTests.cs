/*
 * Plays, changes or damages progress on the device, lets it meet the server's copy, and compares
 * the two sides. Changes go up through Upload or at the next start, and the server's copy comes
 * down at a start or through TrackBackendUserGameProgress. Most of the tests work through
 * singletons such as SyncManager and the repositories, which belong to the running game, so they
 * are fetched anew after a restart. The action given to Restart sets up what the next session
 * finds, such as a running server or missing files.
 */
namespace NimbleBridge.Tests.Backend;

/// <summary>Progress travels between the device and the server without loss.</summary>
public sealed class SynchronisationTests
{
    [Fact]
    public void ExperienceEarnedBeforeTheFirstConnectionIsKeptAndUploaded()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        game.UseQuickRobots();
        game.Tap("Just Play");
        game.Tap("OK");
        game.PlayDeal();
        game.LeaveScoring();

        // A deal that is passed out, or in which our side takes no trick, earns nothing.
        for (var deal = 1; game.Player.XP == 0 && deal < 5; deal++)
        {
            // Plays up to four more deals until one earns experience, since the comparison below
            // would prove nothing with zero.
            game.Tap("Next Hand");
            game.Until(() => game.IsMyCall || game.IsPlaying, "the next deal", 60);
            game.PlayDeal();
            game.LeaveScoring();
        }

        var earned = (game.Player.XP, game.Player.Level, game.Player.NimblePoints);
        // The offline uid shows that the progress has so far been earned without an account on the
        // server.
        Assert.True(earned.XP > 0 && game.Player.User!.Uid == "offline-user-uid");

        game.Restart(game.Server.Start);

        var user = game.OnServer();
        Assert.Equal((earned.XP, user.Uid), (game.Player.XP, game.Player.User!.Uid));
        Assert.Equal(earned, (user.UserGameProgress!.XP, user.UserGameProgress.Level, user.UserGameProgress.NimblePoints));
        Assert.False(SyncManager.Instance.IsDifferenceBetweenLocalDataAndGameProgresses(game.Player.UserGameProgress));
    }

    [Fact]
    public void AnUploadThatFailsIsMadeUpForAtTheNextStart()
    {
        using var game = GameDriver.AtMainMenu();
        // Lets the start-up traffic finish first, so that the upload of the 55 points is the one
        // that meets the stopped server.
        game.Settle();
        game.Server.Stop();
        game.Player.XP = 55;
        game.Upload();
        // A failed upload must leave the change marked as unsent, for the next start to make up
        // for, and must release both the syncing state and the spinner.
        Assert.True(SyncManager.Instance is { HasChangeOnGameProgress: true, IsSyncing: false } && !game.IsWaiting());

        game.Restart(game.Server.Start);

        Assert.Equal(55, game.OnServer().UserGameProgress!.XP);
    }

    [Fact]
    public void ALostRecordComesBackFromTheServerAndLaterChangesToItAreSent()
    {
        using var game = GameDriver.AtMainMenu();
        (game.Player.XP, game.Player.FinishedTutorials) = (90, [TutorialType.FTUE]);
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        game.Upload();

        game.Restart(() => Array.ForEach(["in.ser", "bcc.ser"], game.Files.Delete));
        Assert.Equal(90, game.Player.XP);
        // Changes the restored record in place, without telling the repository. The flag reaches
        // the server only if the restored object is the one that the upload reads.
        CollectedCardBackRepository.Instance.Get("Rookie")!.IsCollected = true;
        game.Upload();

        Assert.Contains(game.OnServer().UserGameProgress!.CollectedCardBacks!, back => back is { CardBackId: "Rookie", IsCollected: true });
    }

    [Fact]
    public void LessonsTakenOutOfOrderComeBackAsTheyWereAndAnOlderCopyBringsBackTheFirstSoMany()
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.FinishedTutorials = [TutorialType.FTUE] });
        game.Player.CompletedLessons = [0, 1, 5];
        game.Upload();

        game.Restart(() => game.Files.Delete("in.ser"));

        // The gap matters: a mere count of three would have come back as lessons 0, 1 and 2.
        Assert.Equal([0, 1, 5], game.Player.CompletedLessons);
        // Makes the copy look like one that knows only a count: with no list and a count of 2,
        // lessons 0 and 1 are taken as completed.
        var olderCopy = SyncManager.Instance.LocalGameProgress;
        (olderCopy.IsForceUpdate, olderCopy.CompletedLessons, olderCopy.FinishedLessonCount) = (true, null, 2);
        // Emptied first, so that the lessons can only have come from the copy.
        game.Player.CompletedLessons = [];
        SyncManager.Instance.TrackBackendUserGameProgress(olderCopy);
        Assert.Equal([0, 1], game.Player.CompletedLessons);
    }

    [Fact]
    public void DamagedCollectionsComeBackFromTheServersCopyInsteadOfEmptyingIt()
    {
        using var game = GameDriver.AtMainMenu();
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        CollectedCardFaceRepository.Instance.GetOrStart("RedClub");
        TableTopRepository.Instance.Add(TableTopId.Tempo);
        PortraitsAndBordersRepository.Instance.AddBorderId("GoldVictor");
        game.Upload();

        // The files are left in place but empty, which is damage rather than absence. An empty
        // collection read from them must not be taken for the player's real one and sent up.
        game.Restart(() => Array.ForEach(["bcc.ser", "fcc.ser", "bap.ser", "tt.ser"], file => game.Files.WriteText(file, "")));
        // A second start shows that the recovery was itself stored and did not depend on the
        // damaged files being met again.
        game.Restart();
        // Gives the upload something new to carry. XP 1 on the server then proves that the upload
        // arrived, and the lengths of 2 that it did not wipe the collections.
        game.Player.XP++;
        game.Upload();

        Assert.True(game.OnServer().UserGameProgress is
        {
            XP: 1, CollectedCardBacks.Length: 2, CollectedCardFaces.Length: 2, AcquiredTableTops.Length: 2, AcquiredBorders.Length: 2,
        });
    }

    /// <summary>
    /// A half goes to the even neighbour, as Math.Round does by default: 12.5 becomes 12 and 13.5
    /// becomes 14.
    /// </summary>
    [Theory]
    [InlineData(12.5, 12)]
    [InlineData(13.5, 14)]
    public void AForcedUpdateReplacesProgressThatWasAlreadyReconciled(double bonus, int rounded)
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => (player.XP, player.NimblePoints) = (5, 500) });
        game.Settle();

        // Everything in this copy wins over the player's, even what it leaves out: NimblePoints is
        // not set, so the 500 points become 0. The finished tutorials are carried over from the
        // local copy to keep them as they are.
        SyncManager.Instance.TrackBackendUserGameProgress(new UserGameProgress
        {
            IsForceUpdate = true,
            Level = 1,
            FinishedTutorials = SyncManager.Instance.LocalGameProgress.FinishedTutorials,
            XP = 20,
            MasteryBonus = bonus,
            ExperienceLevel = SkillLevelEnum.Comfortable,
            FinishedDailyTournamentsCount = 8,
            AcquiredTableTops = ["Tempo", "Marble", "3"],
            CompletedAchievements = ["Unheard of", "Shark"],
        });
        game.Settle();

        Assert.True(game.Player is { XP: 20, NimblePoints: 0, IsExperienced: true, DailyTournamentDealsCompleted: 8 });
        // The flag must not stay in the player's own progress, where it would mark ordinary
        // progress as forced.
        Assert.False(game.Player.UserGameProgress!.IsForceUpdate);
        Assert.Equal(rounded, game.Player.MasteryBonus);
        // Of the names sent, only Tempo is taken over, beside the NimbleBridge table. A bare
        // number such as "3" needs its own care, because Enum.Parse accepts numbers as well as
        // names.
        Assert.Equal([TableTopId.NimbleBridge, TableTopId.Tempo], TableTopRepository.Instance.GetAll().Order());
        Assert.Equal(["Shark"], AchievementFlags.CompletedIds);
        Assert.Contains(game.Platform.Log, line => line.Message.Contains("game_progress/check"));
    }

    [Fact]
    public void DeletingTheAccountQuitsAndTheNextStartIsAFirstStart()
    {
        using var game = GameDriver.AtMainMenu(new() { Player = it => (it.XP, it.FinishedTutorials) = (77, [TutorialType.FTUE]) });
        game.Link("Sign in with Apple");
        game.Tap("OK");
        // Leaves an unfinished hand behind, so that there is something for the deletion to clear
        // away.
        game.Files.WriteText(InterruptedHandManager.FileName, "{}");
        var oldUid = game.Player.User!.Uid;
        // The first attempt meets a stopped server: it must report the failure, keep the local
        // files and leave the game running.
        game.Server.Stop();
        Delete();
        game.ShouldShow("The account could not be deleted.");
        Assert.True(!game.HasQuit && game.Files.Exists("in.ser"));

        game.Server.Start();
        Delete();
        game.Until(() => game.HasQuit);
        game.Restart();

        // A new uid shows that the old account was not picked up again from a sign-in left on the
        // device.
        Assert.True(game.Player is { XP: 0, FinishedTutorials: [] } && game.Player.User!.Uid != oldUid);
        Assert.False(game.Files.Exists(InterruptedHandManager.FileName));
        game.ShouldShow("No, I'm new to it");

        // Goes through the whole dialogue, since both attempts need it: the second tap on the same
        // label is the confirmation.
        void Delete()
        {
            game.Tap("options");
            game.Tap("Delete Account");
            game.ShouldShow("This cannot be undone.");
            game.Tap("Delete Account");
        }
    }
}
