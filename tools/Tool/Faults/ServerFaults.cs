using Newtonsoft.Json;
using NimbleBridge.Backend;
using NimbleBridge.Driver;
using NimbleBridge.Foundation;
using NimbleBridge.Protocol;
using NimbleBridge.Tournaments;

namespace NimbleBridge.Tool;

/// <summary>Faults of the account on the server, of its database and of the disk, which the player meets while playing.</summary>
internal static class ServerFaults
{
    private const int Uploads = 100;
    private const long MostGrowth = 1_000_000;

    public static IReadOnlyList<Fault> All =>
    [
        new("a carry-over whose first upload the server refuses", (profile, _) => File.Delete(Path.Combine(profile, FaultCatalogue.SignIn)),
            true, InGame: RefuseUploads, Check: KeepsTheCarryOverAndAcceptsUploads) { IsHeadlessOnly = true },
        new("a second device that uploads without the first one's lessons", FaultCatalogue.Untouched, InGame: UploadFromASecondDevice),
        new("a damaged page inside server.db", (_, database) => DatabasePages.Garble(database), true),
        new("a page of server.db damaged while the game runs", FaultCatalogue.Untouched, true, InGame: DamageAPageWhilePlaying),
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

    private static void DamageAPageWhilePlaying(GameDriver game, FaultMemory memory)
    {
        game.Settle();
        DatabasePages.Garble(game.Server.Options.DatabasePath);
        game.Player.XP++;
        game.Upload();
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
