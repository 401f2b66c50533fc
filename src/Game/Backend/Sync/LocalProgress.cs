using Newtonsoft.Json;

namespace NimbleBridge.Backend;

/// <summary>Maps the progress on the device to and from the record that the server keeps.</summary>
internal static class LocalProgress
{
    private const int LessonCount = Player.LastLesson + 1;

    /// <summary>
    /// The members of the player's record that the progress record does not carry, each decided: the device's own settings, marks of
    /// what it has shown and work in hand; what goes to the server by other calls (the name, the equipped cosmetics, unsent results);
    /// the deal counts, which the server counts itself; and the server's own copies. Every other member goes up with the progress.
    /// </summary>
    public static readonly IReadOnlySet<string> DevicesOwn = new HashSet<string>
    {
        nameof(Player.Id), nameof(Player.Name), nameof(Player.Tricks), nameof(Player.Points), nameof(Player.IsExperienced),
        nameof(Player.SelectedTableTopId), nameof(Player.SelectedCardBackId), nameof(Player.SelectedCardFaceId),
        nameof(Player.SelectedPortraitId), nameof(Player.SelectedPortraitBorderId), nameof(Player.TableTops),
        nameof(Player.HasSeenExperiencedPlayerMenuTutorial), nameof(Player.HasSeenTournamentAnnouncementPopup),
        nameof(Player.HasSeenScorePopupsPulsingGlow), nameof(Player.HasSeenPracticeModeContractOverlay), nameof(Player.HasMadeFirstBid),
        nameof(Player.HasSetUsernameInFtue), nameof(Player.IsNotFirstEnterToTournaments), nameof(Player.IsNotFirstEnterToLessons),
        nameof(Player.PortraitStarProgressCompleted), nameof(Player.HasNewMasteredBid), nameof(Player.NewMasteredBidType),
        nameof(Player.KnockoutsRoundPanelShown), nameof(Player.GrandMasterInfoPopupShown),
        nameof(Player.NotCompletedLessonNumber), nameof(Player.LastPlayedLessonNumber), nameof(Player.Lesson20State),
        nameof(Player.Lesson37State), nameof(Player.Lesson57State), nameof(Player.AddAdditionalMonthlyDeals),
        nameof(Player.TournamentInterruptedHands), nameof(Player.RewardClaims), nameof(Player.UnhonouredSeasonPosition),
        nameof(Player.UnrewardedLevel), nameof(Player.CarryOverMessage),
        nameof(Player.HasNotSavedQuickTournamentResult), nameof(Player.LastQuickTournamentId), nameof(Player.LastQuickTournamentDealId),
        nameof(Player.LastQuickTournamentResult), nameof(Player.HasNotSavedDailyTournamentResult), nameof(Player.LastDailyTournamentId),
        nameof(Player.LastDailyTournamentDealId), nameof(Player.LastDailyTournamentResult), nameof(Player.HasNotSavedKnockoutResult),
        nameof(Player.LastKnockoutId), nameof(Player.LastKnockoutDealId), nameof(Player.LastKnockoutResult),
        nameof(Player.JustPlayDealsCompleted), nameof(Player.QuickTournamentDealsCompleted), nameof(Player.DailyTournamentDealsCompleted),
        nameof(Player.KnockoutsDealsCompleted),
        nameof(Player.IsEverSyncedWithBackend), nameof(Player.User), nameof(Player.UserGameProgress), nameof(Player.RatingData),
    };

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <summary>The counts of finished deals and the best scores stay at zero: the server keeps its own.</summary>
    public static UserGameProgress Read() => new()
    {
        CompletedAchievements = AchievementFlags.CompletedIds,
        CollectedCardBacks = [.. CollectedCardBackRepository.Instance.GetAll()],
        CollectedCardFaces = [.. CollectedCardFaceRepository.Instance.GetAll()],
        AcquiredBorders = [.. PortraitsAndBordersRepository.Instance.GetAllCollectedBorders()],
        AcquiredTableTops = [.. TableTopRepository.Instance.GetAll().Select(id => id.ToString())],
        XP = Player.XP,
        Level = Player.Level,
        NimblePoints = Player.NimblePoints,
        FinishedLessonCount = Player.CompletedLessons.Count,
        CompletedLessons = [.. Player.CompletedLessons],
        ExperienceLevel = Player.SkillLevel,
        MysteryPacks = Player.MysteryPacks,
        ExpertsPacks = Player.ExpertsPacks,
        DirectorsPacks = Player.DirectorsPacks,
        FinishedTutorials = [.. Player.FinishedTutorials.Select(tutorial => (int)tutorial)],
        FinishedPracticeDealsCount = Player.PracticeDealsCompleted,
        MasteryBonus = Player.MasteryBonus,
        MasteryBidProgresses = Player.MasteryBidProgresses,
        IsTournamentsMonthlyPackCollected = Player.IsTournamentsMonthlyPackCollected,
    };

    /// <summary>Makes the device's progress that of the server, and saves it.</summary>
    public static void Replace(UserGameProgress serverCopy)
    {
        var progress = Detach(serverCopy);
        ReplaceAchievements(progress);
        ReplaceCollections(progress);
        ReplaceCounters(progress, Player);
        ReplaceLessons(progress, Player);
        Equip(Player.User?.Properties, Player);
        DamagedFiles.ProgressRestored();
        Array.ForEach(Repositories.OfProgress, repository => repository.Save());
    }

    /// <summary>Marks each achievement that the server's copy holds as completed and collected.</summary>
    public static void ReplaceAchievements(UserGameProgress serverCopy)
    {
        foreach (var achievement in Known<AchievementName>(serverCopy.CompletedAchievements))
        {
            AchievementFlags.SetCompleted(achievement, true);
            AchievementFlags.SetCollected(achievement, true);
        }
    }

    /// <summary>The device must share no object with the server's copy, or a later change would alter both and never be sent.</summary>
    public static UserGameProgress Detach(UserGameProgress serverCopy) =>
        JsonConvert.DeserializeObject<UserGameProgress>(JsonConvert.SerializeObject(serverCopy))!;

    private static void ReplaceCollections(UserGameProgress progress)
    {
        var (backs, faces) = (CollectedCardBackRepository.Instance, CollectedCardFaceRepository.Instance);
        var (borders, tables) = (PortraitsAndBordersRepository.Instance, TableTopRepository.Instance);
        Refill(progress.CollectedCardBacks, backs.Clear, backs.Add);
        Refill(progress.CollectedCardFaces, faces.Clear, faces.Add);
        Refill(progress.AcquiredBorders?.Distinct().Except([nameof(PortraitBorderId.Default)]), borders.Clear, borders.AddBorderId);
        Refill(Known<TableTopId>(progress.AcquiredTableTops), tables.Clear, tables.Add);
    }

    private static void ReplaceCounters(UserGameProgress progress, Player player)
    {
        player.XP = progress.XP;
        player.Level = Math.Max(progress.Level, 1);
        player.NimblePoints = progress.NimblePoints;
        player.SkillLevel = progress.ExperienceLevel;
        player.IsExperienced = progress.ExperienceLevel > SkillLevelEnum.Fuzzy;
        player.MysteryPacks = progress.MysteryPacks;
        player.ExpertsPacks = progress.ExpertsPacks;
        player.DirectorsPacks = progress.DirectorsPacks;
        player.PracticeDealsCompleted = progress.FinishedPracticeDealsCount;
        player.IsTournamentsMonthlyPackCollected = progress.IsTournamentsMonthlyPackCollected;
        player.MasteryBonus = (int)Math.Round(progress.MasteryBonus, MidpointRounding.ToEven);
        player.MasteryBidProgresses = progress.MasteryBidProgresses ?? [];
        player.FinishedTutorials = [.. (progress.FinishedTutorials ?? []).Select(tutorial => (TutorialType)tutorial)];
    }

    /// <summary>A copy uploaded by an older game has only the count of lessons done, so they come back as the first so many.</summary>
    private static void ReplaceLessons(UserGameProgress progress, Player player)
    {
        var lessons = progress.CompletedLessons ?? [.. Enumerable.Range(0, Math.Max(progress.FinishedLessonCount, 0))];
        player.CompletedLessons.Clear();
        foreach (var lesson in lessons.Where(lesson => lesson is >= 0 and < LessonCount))
        {
            player.AddCompletedLesson(lesson, logAnalytics: false);
        }
    }

    private static void Equip(UserProperties? chosen, Player player)
    {
        player.SelectedPortraitId = Either(chosen?.PortraitId, player.SelectedPortraitId);
        player.SelectedPortraitBorderId = Either(chosen?.BorderId, player.SelectedPortraitBorderId);
        player.SelectedTableTopId = Either(chosen?.TableTopId, player.SelectedTableTopId);
        player.SelectedCardBackId = Either(chosen?.CardBackId, player.SelectedCardBackId);
        player.SelectedCardFaceId = Either(chosen?.CardFaceId, player.SelectedCardFaceId);

        static string Either(string? fromServer, string local) => string.IsNullOrEmpty(fromServer) ? local : fromServer;
    }

    private static void Refill<T>(IEnumerable<T>? items, Action clear, Action<T> add)
    {
        clear();
        foreach (var item in items ?? [])
        {
            add(item);
        }
    }

    /// <summary>The values that the names stand for, leaving out names that this version does not know.</summary>
    public static IEnumerable<T> Known<T>(string[]? names)
        where T : struct, Enum =>
        (names ?? []).Intersect(Enum.GetNames<T>()).Select(Enum.Parse<T>);
}
