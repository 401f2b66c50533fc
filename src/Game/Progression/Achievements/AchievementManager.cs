/*
 * Connects the game's events to the achievement rules and the rules to the screen. Deal, lesson,
 * tournament and knockout events go straight to the tracker, which advances achievements in the
 * shared list and hands those worth announcing to the toasts; a click on a toast opens the popup
 * over the same list. A season reset passes through here first, because a prize must also send the
 * player back to the menu and be remembered until the popup has pointed at it.
 */
namespace NimbleBridge.Progression;

/// <summary>Listens for the player's feats, announces the achievements that they complete, and opens the achievements screen.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public static readonly GlobalSignal OnAchievementPopupClosed = new();

    public AchievementManager()
    {
        // The list's property initializer runs before this body, so the tracker gets a loaded
        // list. The toasts become a child node, and the tracker knows them only as a callback.
        Tracker = new AchievementTracker(AchievementsList, Add(new AchievementToasts(OnToastClicked)).Announce);
        DealProgress.OnTrickPlayed.Subscribe(this, Tracker.TrickPlayed);
        DealProgress.OnDealPlayed.Subscribe(this, Tracker.DealPlayed);
        DealProgress.OnDealRestarted.Subscribe(this, Tracker.DealRestarted);
        Events.OnLessonFinished.Subscribe(this, Tracker.LessonCompleted);
        TournamentsController.OnRatingChanged.Subscribe(this, Tracker.OnTournamentRatingChanged);
        TournamentsController.OnTournamentResultReceived.Subscribe(this, Tracker.OnTournamentResultReceived);
        TournamentsController.OnTournamentsSeasonReset.Subscribe(this, OnTournamentsSeasonReset);
        QuickTournamentsController.OnDailyTournamentsOverallScoreReceived.Subscribe(this, Tracker.OnDailyTournamentOverallScoreReceived);
        KnockoutsController.OnKnockoutRoundFinished.Subscribe(this, Tracker.OnKnockoutRoundFinished);
    }

    public AchievementsList AchievementsList { get; } = AchievementsList.Load();

    public AchievementTracker Tracker { get; }

    /// <summary>A season's prize that the menu should lead the player to, until the achievements screen has pointed at it.</summary>
    public AchievementName? ForcedAchievementName { get; set; }

    /// <summary>
    /// Turns false once the prize is collected, even if the name is still set.
    /// </summary>
    public bool ShowForceToAchievementsFlow => ForcedAchievementName is { } id && AchievementsList[id].IsWaiting;

    public int MissedAchievementsCount() => AchievementsList.Achievements.Count(achievement => achievement.IsWaiting);

    /// <summary>
    /// Returns the popup that is already there, if any, so repeated calls do not stack a second
    /// one.
    /// </summary>
    public AchievementsPopup ShowAchievementsPopup() =>
        PopupManager.Instance.GetPopup<AchievementsPopup>()
        ?? PopupManager.Instance.ShowPopup(new AchievementsPopup(AchievementsList, OnAchievementPopupClosed.Raise));

    public void ClearAllData()
    {
        foreach (var achievement in AchievementsList.Achievements)
        {
            // The call is virtual: an achievement with progress also puts its counter back to 0.
            achievement.ClearData();
        }

        Log.Info("Cleared Achievements Progress");
    }

    public void OnTournamentsSeasonReset(int position)
    {
        if (Tracker.AwardSeasonPrize(position) is { } prize)
        {
            // Set before the return to the menu, so that the menu can already find the prize.
            ForcedAchievementName = prize.Id;
            TournamentsController.Instance.BackToMenu(sync: false);
        }
    }

    // Under a tutorial's spotlight the screen would open out of the player's reach.
    private void OnToastClicked()
    {
        if (!RaycastBlockingManager.Instance.IsBlocking)
        {
            ShowAchievementsPopup();
        }
    }
}
