using Newtonsoft.Json;

namespace NimbleBridge.Backend;

/// <summary>The local profile. Its properties, in this order, are the save file: reach it through <see cref="PlayerRepository"/>.</summary>
public sealed class Player(string name)
{
    public const int LastLesson = 56;

    public string Id { get; set; } = Guid.NewGuid().ToString();
    public string Name { get; set; } = name;

    [JsonConverter(typeof(EnumAsNumberConverter))]
    public SkillLevelEnum SkillLevel { get; set; }

    public int Level { get; set; } = 1;
    public int MysteryPacks { get; set; }
    public int ExpertsPacks { get; set; }
    public int DirectorsPacks { get; set; }

    public string SelectedTableTopId { get; set; } = nameof(TableTopId.NimbleBridge);
    public string SelectedCardBackId { get; set; } = nameof(CardbackId.NimbleBridge);
    public string SelectedCardFaceId { get; set; } = nameof(CardFaceId.NimbleBridge);
    public string SelectedPortraitId { get; set; } = PortraitsAndBorders.DefaultPortrait;
    public string SelectedPortraitBorderId { get; set; } = nameof(PortraitBorderId.Default);

    public int Tricks { get; set; }
    public int Points { get; set; }
    public bool IsExperienced { get; set; }
    public bool HasSeenExperiencedPlayerMenuTutorial { get; set; }
    public bool HasSeenTournamentAnnouncementPopup { get; set; }
    public bool HasSeenScorePopupsPulsingGlow { get; set; }
    public bool HasSeenPracticeModeContractOverlay { get; set; }
    public bool HasMadeFirstBid { get; set; }
    public bool HasSetUsernameInFtue { get; set; }
    public bool IsEverSyncedWithBackend { get; set; }

    // The last copies received from the server.
    public User? User { get; set; }
    public UserGameProgress? UserGameProgress { get; set; }
    public RatingData? RatingData { get; set; }

    public int NimblePoints { get; set; }
    public int XP { get; set; }

    // Lessons count from 0.
    public List<int> CompletedLessons { get; set; } = [];
    public int NotCompletedLessonNumber { get; set; }
    public int LastPlayedLessonNumber { get; set; }

    public bool IsTournamentsMonthlyPackCollected { get; set; }
    public bool AddAdditionalMonthlyDeals { get; set; }
    public bool IsNotFirstEnterToTournaments { get; set; }
    public bool IsNotFirstEnterToLessons { get; set; }
    public bool PortraitStarProgressCompleted { get; set; }
    public List<HandWithTournamentId> TournamentInterruptedHands { get; set; } = [];

    // Tournament results that wait to be sent again.
    public bool HasNotSavedQuickTournamentResult { get; set; }
    public string? LastQuickTournamentId { get; set; }
    public string? LastQuickTournamentDealId { get; set; }
    public GameResult? LastQuickTournamentResult { get; set; }
    public bool HasNotSavedDailyTournamentResult { get; set; }
    public string? LastDailyTournamentId { get; set; }
    public string? LastDailyTournamentDealId { get; set; }
    public GameResult? LastDailyTournamentResult { get; set; }
    public bool HasNotSavedKnockoutResult { get; set; }
    public string? LastKnockoutId { get; set; }
    public string? LastKnockoutDealId { get; set; }
    public GameResult? LastKnockoutResult { get; set; }

    public List<TutorialType> FinishedTutorials { get; set; } = [];
    public List<string> TableTops { get; set; } = [];

    // The deals played so far in each lesson's competition: 1 won, 0 lost.
    public List<int> Lesson20State { get; set; } = [];
    public List<int> Lesson37State { get; set; } = [];
    public List<int> Lesson57State { get; set; } = [];

    public List<MasteryBidProgress> MasteryBidProgresses { get; set; } = [];
    public int MasteryBonus { get; set; }
    public bool HasNewMasteredBid { get; set; }
    public MasteryBidType NewMasteredBidType { get; set; }
    public bool KnockoutsRoundPanelShown { get; set; }
    public bool GrandMasterInfoPopupShown { get; set; }

    public int JustPlayDealsCompleted { get; set; }
    public int PracticeDealsCompleted { get; set; }
    public int QuickTournamentDealsCompleted { get; set; }
    public int DailyTournamentDealsCompleted { get; set; }
    public int KnockoutsDealsCompleted { get; set; }

    // Prizes that the server will not offer again, and that have not been given yet.
    public List<RewardClaim> RewardClaims { get; set; } = [];
    public int UnhonouredSeasonPosition { get; set; }

    /// <summary>The level whose reward is still to come, or 0. It is saved with the level, so that leaving early cannot lose it.</summary>
    public int UnrewardedLevel { get; set; }

    /// <summary>
    /// What the player is to be told once a new account has acknowledged the device's progress, or null. While it is set, the deal
    /// counts here are the device's own, and go up with the progress.
    /// </summary>
    public string? CarryOverMessage { get; set; }

    /// <summary>The account's name if it has one, else the local one. Escape it before it goes into markup.</summary>
    public string GetUserName() => string.IsNullOrEmpty(User?.Username) ? Name : User.Username;

    public void UpdatePoints(int points, int nimblePoints, int tricks, int xp, int level)
    {
        Level = level;
        Tricks += tricks;
        Points += points;
        NimblePoints += nimblePoints;
        XP += xp;
    }

    public void UpdateMysteryPacks(int mysteryPacks) => MysteryPacks += mysteryPacks;

    public void AddCompletedLesson(int lessonNumber, bool logAnalytics)
    {
        var analytics = logAnalytics ? AnalyticsManager.Instance : null;
        NotCompletedLessonNumber = 0;
        analytics?.LogLessonCompleteEvent(lessonNumber + 1);
        MapController.LastLessonCompleted |= lessonNumber == LastLesson;
        if (!CompletedLessons.Contains(lessonNumber))
        {
            MapController.HasToUnlockNewLesson = true;
            CompletedLessons.Add(lessonNumber);
            analytics?.SetHighestLessonCompleted(CompletedLessons.Count);
        }
    }

    /// <summary>Counts the deals and saves.</summary>
    public void AddJustPlayDealsCompleted(int count)
    {
        JustPlayDealsCompleted += count;
        AnalyticsManager.Instance.SetJustPlayDealsCompleted(JustPlayDealsCompleted);
        PlayerRepository.Instance.Save();
    }

    /// <summary>Counts the deals and saves.</summary>
    public void AddPracticeDealsCompleted(int count)
    {
        PracticeDealsCompleted += count;
        AnalyticsManager.Instance.SetPracticeDealsCompleted(PracticeDealsCompleted);
        PlayerRepository.Instance.Save();
    }

    /// <summary>Counts the deals for the kind of tournament being played, and saves.</summary>
    public void AddTournamentDealsCompleted(int count)
    {
        switch (TournamentsController.Instance.TournamentType)
        {
            case TournamentType.QUICK_TOURNAMENT:
                QuickTournamentDealsCompleted += count;
                AnalyticsManager.Instance.SetQuickTournamentDealsCompleted(QuickTournamentDealsCompleted);
                break;
            case TournamentType.DAILY_TOURNAMENT:
                DailyTournamentDealsCompleted += count;
                AnalyticsManager.Instance.SetDailyTournamentDealsCompleted(DailyTournamentDealsCompleted);
                break;
            case TournamentType.KNOCKOUTS_TOURNAMENT:
                KnockoutsDealsCompleted += count;
                AnalyticsManager.Instance.SetKnockoutsDealsCompleted(KnockoutsDealsCompleted);
                break;
        }

        PlayerRepository.Instance.Save();
    }

    /// <summary>Whether so many deals were played in Just Play, or in quick and daily tournaments together.</summary>
    public bool HasCompletedDeals(int numberOfDeals) =>
        JustPlayDealsCompleted >= numberOfDeals || QuickTournamentDealsCompleted + DailyTournamentDealsCompleted >= numberOfDeals;

    public int GetTournamentCompletedDealsCount() =>
        QuickTournamentDealsCompleted + DailyTournamentDealsCompleted + KnockoutsDealsCompleted;

    public void AddTournamentInterruptedHand(string handId, TournamentType type, Hand hand, List<Bid> bids, int madeTricks, int nsTricks,
        int ewTricks)
    {
        (hand.Bids, hand.MadeTricks, hand.NSTricks, hand.EWTricks) = (bids, madeTricks, nsTricks, ewTricks);
        if (FindInterrupted(CompositeId(handId, type)) is { } entry)
        {
            entry.PlayedHand = hand;
        }
        else
        {
            TournamentInterruptedHands.Add(new HandWithTournamentId { ID = CompositeId(handId, type), PlayedHand = hand });
        }
    }

    public Hand? GetInterruptedHandById(string handId, TournamentType type) => FindInterrupted(CompositeId(handId, type))?.PlayedHand;

    public void RemoveTournamentInterruptedHand(string handId, TournamentType type) =>
        RemoveTournamentInterruptedHandById(CompositeId(handId, type));

    public void RemoveTournamentInterruptedHandById(string id) => TournamentInterruptedHands.RemoveAll(entry => entry.ID == id);

    public void ClearTournamentInterruptedHands() => TournamentInterruptedHands.Clear();

    private HandWithTournamentId? FindInterrupted(string id) => TournamentInterruptedHands.Find(entry => entry.ID == id);

    private static string CompositeId(string handId, TournamentType type) => $"{handId}_{type}";
}
