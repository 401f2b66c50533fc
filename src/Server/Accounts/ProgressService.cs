namespace NimbleBridge.Server;

/// <summary>
/// Keeps the progress that the game uploads, joined to what the account holds (<see cref="ProgressMerge"/>). The one row of an
/// account is replaced, so that uploading never makes it larger than its progress.
/// </summary>
internal sealed class ProgressService(ServerDb db, Caller caller, Profiles profiles, TimeProvider clock)
{
    // Games count up to these when they restore progress or show a profile.
    private const int MostLessons = 1000, HighestLevel = 100_000, MostDeals = 10_000_000;

    public UserGameProgress Store(UserGameProgress progress)
    {
        if (!HasSoundNumbers(progress) || !HasSoundLists(progress))
        {
            throw Refusal.Malformed("The progress holds a value that no game can reach");
        }

        var stored = db.Progress.Find(caller.Id);
        var held = stored is null ? null : JsonConvert.DeserializeObject<UserGameProgress>(stored.Json)!;

        // A device that has not had the account's latest copy can't tell what its counts and choices were built on: they wait, and the
        // device, answered with the joined copy, adds its own change to the account's and confirms it as after a start. A device that
        // had the latest copy but lacks some of it (a lost file, something that its version can't hold) is taken at its word, and
        // gets the joined copy at its next call, so that it never waits for good on something that it can't hold.
        var isStale = held is not null && caller.SignIn.IsBehind;
        var lacksSome = held is not null && ProgressMerge.AddsTo(held, progress);
        var json = JsonConvert.SerializeObject(held is null ? progress : ProgressMerge.Join(held, progress, isOnLatest: !isStale));
        var isChanged = stored?.Json != json;
        stored ??= db.Progress.Add(new StoredProgress { AccountId = caller.Id }).Entity;
        stored.Json = json;
        foreach (var signIn in db.SignIns.Where(signIn => signIn.AccountId == caller.Id))
        {
            signIn.IsBehind = signIn == caller.SignIn ? isStale || lacksSome : signIn.IsBehind || isChanged;
        }

        caller.Account.Career.CarryOn(progress);
        caller.Account.UpdatedAt = clock.Now();
        var reply = profiles.Progress(caller.Account);
        reply.IsForceUpdate = isStale;
        return reply;
    }

    public BaseResponse ConfirmForcedUpdate()
    {
        caller.SignIn.IsBehind = false;
        return new BaseResponse();
    }

    private static bool HasSoundNumbers(UserGameProgress progress) =>
        progress is { XP: >= 0, NimblePoints: >= 0, MysteryPacks: >= 0, ExpertsPacks: >= 0, DirectorsPacks: >= 0 }
            and { Level: >= 0 and <= HighestLevel, FinishedLessonCount: >= 0 and <= MostLessons, FinishedPracticeDealsCount: >= 0 }
            and { FinishedJustPlayGamesCount: >= 0 and <= MostDeals, FinishedQuickTournamentsCount: >= 0 and <= MostDeals }
            and { FinishedDailyTournamentsCount: >= 0 and <= MostDeals, FinishedKnockoutsTournamentsCount: >= 0 and <= MostDeals }
        && double.IsFinite(progress.MasteryBonus) && Enum.IsDefined(progress.ExperienceLevel);

    private static bool HasSoundLists(UserGameProgress progress) =>
        All(progress.AcquiredBorders) && All(progress.AcquiredTableTops) && All(progress.CompletedAchievements)
        && All(progress.CompletedLessons, lesson => lesson is >= 0 and < MostLessons)
        && All(progress.CollectedCardBacks, back => All(back.Pieces, piece => Enum.IsDefined(piece.Position)))
        && All(progress.CollectedCardFaces, face => All(face.Pieces, piece => Enum.IsDefined(piece.Position)))
        && All(progress.MasteryBidProgresses, bid => double.IsFinite(bid.Progress));

    private static bool All<T>(IEnumerable<T>? items, Func<T, bool>? isSound = null) =>
        (items ?? []).All(item => item is not null && isSound?.Invoke(item) != false);
}
