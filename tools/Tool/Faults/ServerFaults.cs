using System.Net;
using Newtonsoft.Json;
using NimbleBridge.Backend;
using NimbleBridge.Driver;
using NimbleBridge.Foundation;
using NimbleBridge.Protocol;
using NimbleBridge.Server;
using NimbleBridge.Tournaments;

namespace NimbleBridge.Tool;

/// <summary>Faults of the account on the server, of its database and of the disk, which the player meets while playing.</summary>
internal static class ServerFaults
{
    private const int Uploads = 100;
    private const long MostGrowth = 1_000_000;

    /// <summary>A lesson that the player's device has not finished, finished on another device.</summary>
    private const int OtherDevicesLesson = 6;

    /// <summary>Where the game sends the player's progress.</summary>
    public const string ProgressPath = "/api/users/current/game_progress";

    /// <summary>An index that no request reads while the game stands at the main menu.</summary>
    private const string UnreadIndex = "IX_Tournaments_Uid";

    public static IReadOnlyList<Fault> All =>
    [
        new("a carry-over whose first upload the server refuses", (profile, _) => File.Delete(Path.Combine(profile, FaultCatalogue.SignIn)),
            true, InGame: RefuseUploads, Check: KeepsTheCarryOverAndAcceptsUploads) { IsHeadlessOnly = true },
        new("a carry-over whose first upload the server answers 503", (profile, _) => File.Delete(Path.Combine(profile, FaultCatalogue.SignIn)),
            true)
        {
            IsHeadlessOnly = true,
            Front = front => front.AnswerOnce(HttpMethod.Put, ProgressPath, HttpStatusCode.ServiceUnavailable),
        },
        new("a second device that uploads without the first one's lessons", FaultCatalogue.Untouched, InGame: UploadFromASecondDevice),
        new("an upload from this device, behind a lesson finished on another", FaultCatalogue.Untouched, InGame: UploadFromBehind)
        {
            Owes = holdings => holdings.Lessons.Contains(OtherDevicesLesson) ? [] : [$"lesson {OtherDevicesLesson + 1}, finished on another device"],
        },
        new("a damaged page inside server.db", (_, database) => DatabasePages.Garble(database), true),
        new("a page of server.db damaged while the game runs", FaultCatalogue.Untouched, true, InGame: DamageAPageWhilePlaying),
        new("a page of server.db damaged where only the health check reads", FaultCatalogue.Untouched, true, InGame: DamageAPageThatNoRequestReads),
        new("a sign-in of an account with progress but no onboarding", FaultCatalogue.Untouched, true, InGame: SwapInAnAccountWithProgress,
            Check: KeepsTheDevicesProgressAside),
        new($"{Uploads} uploads of the player's progress", FaultCatalogue.Untouched, InGame: UploadMany),
        new("a full disk during a deal", FaultCatalogue.Untouched, InGame: PlayOnAFullDisk),
        new("a tournament result unsent at closing", FaultCatalogue.Untouched, InGame: PlayTournamentDealWithoutServer,
            Check: TournamentResultArrives),
    ];

    /// <summary>The server refuses a count below zero, as it refuses every upload while it is down.</summary>
    private static void RefuseUploads(GameDriver game, FaultMemory memory)
    {
        game.Player.PracticeDealsCompleted = -1;
        PlayerRepository.Instance.Save();
    }

    private static IEnumerable<string> KeepsTheCarryOverAndAcceptsUploads(GameDriver game, FaultMemory memory)
    {
        if (game.Player.CarryOverMessage is null)
        {
            yield return "the carry-over was given up although the server refused it";
        }

        game.Player.PracticeDealsCompleted = 0;
        PlayerRepository.Instance.Save();
    }

    /// <summary>A second device loads the account, and then uploads what it had, which lacks all but the first lesson.</summary>
    private static void UploadFromASecondDevice(GameDriver game, FaultMemory memory)
    {
        game.Settle();
        using var second = OtherDevice.SignUp(game.Server.Address);
        second.LoadAccountOf(TokenOf(game));
        var progress = second.Progress;
        (progress.CompletedLessons, progress.FinishedLessonCount) = ([.. progress.CompletedLessons!.Take(1)], 1);
        second.Upload(progress);
    }

    /// <summary>
    /// The device that was behind knows nothing of the other's lesson: it sends what it has, as after any deal, and only the server's
    /// joining of the two keeps the lesson.
    /// </summary>
    private static void UploadFromBehind(GameDriver game, FaultMemory memory)
    {
        game.Settle();
        using (var other = OtherDevice.SignUp(game.Server.Address))
        {
            other.LoadAccountOf(TokenOf(game));
            var progress = other.Progress;
            (progress.CompletedLessons, progress.FinishedLessonCount) =
                ([.. progress.CompletedLessons!, OtherDevicesLesson], progress.FinishedLessonCount + 1);
            other.Upload(progress);
        }

        game.Player.XP++;
        game.Upload();
        memory.Told.AddRange(HeadlessFaults.ReadMessages(game));
    }

    /// <summary>A request of the player's meets the damaged page; the running server must set the file aside there and then.</summary>
    private static void DamageAPageWhilePlaying(GameDriver game, FaultMemory memory)
    {
        game.Settle();
        DatabasePages.Garble(game.Server.Options.DatabasePath);
        using (var device = OtherDevice.Of(game.Server.Address, TokenOf(game)))
        {
            device.Status(HttpMethod.Get, "users/current");
        }

        CarriesOverWhileRunning(game, memory, "a request met it");
    }

    /// <summary>No request meets the damaged index, so only the health check can find it: unhealthy, until the file is set aside.</summary>
    private static void DamageAPageThatNoRequestReads(GameDriver game, FaultMemory memory)
    {
        game.Settle();
        DatabasePages.Garble(game.Server.Options.DatabasePath, UnreadIndex);
        game.Server.Clock.Advance(PageSurvey.StandsFor);
        using (var stranger = new OtherDevice(game.Server.Address))
        {
            var (found, after) = (stranger.Status(HttpMethod.Get, "../healthcheck"), stranger.Status(HttpMethod.Get, "../healthcheck"));
            memory.Problems.AddRange(found == 503 ? [] : [$"the health check answered {found} while a page was damaged"]);
            memory.Problems.AddRange(after == 200 ? [] : [$"the health check answered {after} once the damaged file should have been set aside"]);
        }

        CarriesOverWhileRunning(game, memory, "the health check found it");
    }

    /// <summary>Without a restart, the damaged file is aside and the player's next upload carries his progress to a fresh account.</summary>
    private static void CarriesOverWhileRunning(GameDriver game, FaultMemory memory, string when)
    {
        if (!File.Exists(game.Server.Options.DatabasePath + ".damaged"))
        {
            memory.Problems.Add($"the running server kept the damaged file in use when {when}");
            return;
        }

        var held = Holdings.OfDevice(game.Player, game.Player.JustPlayDealsCompleted);
        game.Player.XP++;
        game.Upload();

        // The upload learnt that the account is gone; the next request signs in anew and carries the progress over.
        game.OnServer();
        memory.Told.AddRange(HeadlessFaults.ReadMessages(game));
        memory.Problems.AddRange(Holdings.OfServer(game.OnServer().UserGameProgress!).Lost(held)
            .Select(lost => $"before a restart, the fresh database lacks {lost}"));
    }

    /// <summary>The player swaps in the sign-in of another account, which holds more than this device but never saw the onboarding.</summary>
    private static void SwapInAnAccountWithProgress(GameDriver game, FaultMemory memory)
    {
        game.Settle();
        using var other = OtherDevice.SignUp(game.Server.Address);
        var progress = SyncManager.Instance.LocalGameProgress;
        (progress.FinishedTutorials, progress.XP, progress.CompletedLessons) = ([], progress.XP + 100, [.. progress.CompletedLessons!, 1]);
        progress.FinishedJustPlayGamesCount = game.Player.JustPlayDealsCompleted;
        other.Upload(progress);
        game.Files.WriteText(FaultCatalogue.SignIn, JsonConvert.SerializeObject(new AnonymousSignIn { Token = other.Token }));
    }

    private static IEnumerable<string> KeepsTheDevicesProgressAside(GameDriver game, FaultMemory memory)
    {
        if (!game.Files.Exists("in.ser.other-account"))
        {
            yield return "the device's progress went to an account that had progress of its own";
        }
    }

    private static void UploadMany(GameDriver game, FaultMemory memory)
    {
        game.Settle();
        var before = DatabasePages.Size(game.Server.Options.DatabasePath);
        for (var upload = 0; upload < Uploads; upload++)
        {
            game.Player.XP++;
            game.Upload();
        }

        var growth = DatabasePages.Size(game.Server.Options.DatabasePath) - before;
        if (growth > MostGrowth)
        {
            memory.Problems.Add($"{Uploads} uploads made the server's database {growth / 1e6:0.#} MB larger");
        }
    }

    private static void PlayOnAFullDisk(GameDriver game, FaultMemory memory)
    {
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
        game.PlayTricks(1);
        game.Files.IsFull = true;
        game.PlayDeal();
        var isTold = game.TryUntil(() => game.Shows(Saving.DealNotSavedMessage) || Escape(game), seconds: 30);
        game.Files.IsFull = false;
        game.LeaveScoring();
        var folder = Path.GetDirectoryName(game.Files.PathOf(FaultCatalogue.SignIn))!;
        memory.Problems.AddRange(Directory.GetFiles(folder, "*.tmp").Select(file => $"{Path.GetFileName(file)} was left behind"));
        if (!isTold)
        {
            memory.Problems.Add("nothing said that the deal could not be saved");
        }
    }

    private static void PlayTournamentDealWithoutServer(GameDriver game, FaultMemory memory)
    {
        game.OpenTournaments();
        while (game.TryUntil(() => game.Popups.IsActivePopup, seconds: 1))
        {
            game.Press(Key.Escape);
        }

        game.Enter(TournamentType.QUICK_TOURNAMENT);
        game.Tap("PLAY");
        game.PlayTricks(1);
        memory.DealId = game.Deal.GUID;
        game.Server.Stop();
        game.PlayDeal();
        game.LeaveTournamentTable();
        game.Tap("OK");
    }

    private static IEnumerable<string> TournamentResultArrives(GameDriver game, FaultMemory memory)
    {
        game.OpenTournaments();
        game.Calm();
        var tournament = game.Ask<TournamentResponse>((answer, fail) =>
            game.TournamentService.GetTournaments(TournamentType.QUICK_TOURNAMENT, answer, fail));
        if (!tournament.Deals.Any(deal => deal.Game.Uid == memory.DealId && deal.DealResult.Finished))
        {
            yield return "the tournament deal's result never reached the server";
        }

        game.Press(Key.Escape);
    }

    private static bool Escape(GameDriver game)
    {
        game.Press(Key.Escape);
        return false;
    }

    private static string TokenOf(GameDriver game) => JsonConvert.DeserializeObject<AnonymousSignIn>(game.Files.ReadText(FaultCatalogue.SignIn)!)!.Token;
}
