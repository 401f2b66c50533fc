/*
 * Connects the game's events to the missions and pays out what they earn. Tricks, deals and
 * restarts go to each mission in the slots, which keeps its own count, while the daily
 * tournament's mission is completed directly by its last deal. Collecting marks the mission or
 * restarts the daily wait first, and then goes through Pay. A minute tick checks whether the slots
 * are due for a reset and keeps the badge current.
 */
namespace NimbleBridge.Progression;

/// <summary>Counts every trick and deal toward the missions, and pays their rewards and the daily one.</summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    private const int LastDailyTournamentDeal = 7;

    public MissionManager()
    {
        var catalogue = MissionCatalogue.Load();
        Slots = new MissionSlots(catalogue);
        DailyReward = new DailyRewardController(catalogue.DailyRewardsByPath);
        DailyTournamentMission = catalogue.DailyTournament;
        // Checked here as well, so that a reset that fell due earlier doesn't wait for the first
        // minute tick.
        Slots.CheckForResetTime();
        DealProgress.OnTrickPlayed.Subscribe(this, (trick, hand, winner, _, _) => ForEach(it => it.OnTrickPlayed(trick, hand, winner)));
        DealProgress.OnDealPlayed.Subscribe(this, hand => ForEach(mission => mission.OnDealPlayed(hand)));
        // A restarted deal costs only unfinished missions with ResetAfterDeal their count; the
        // others keep what they have.
        DealProgress.OnDealRestarted.Subscribe(this, () => ForEach(mission => mission.ForgetDeal()));
        TournamentsController.OnTournamentDealPlayed.Subscribe(this, OnTournamentDealPlayed);
        TimeManager.OnMinuteTick.Subscribe(this, OnMinuteTick);
    }

    public MissionSlots Slots { get; }

    public BaseMission DailyTournamentMission { get; }

    public DailyRewardController DailyReward { get; }

    public StarPack StarPack { get; } = new();

    public bool IsRewardToCollect =>
        DailyReward.IsRewardReady || DailyTournamentMission.IsWaiting || Slots.Missions.Any(mission => mission.IsWaiting);

    private static MissionsPopup? Popup => PopupManager.Instance.GetPopup<MissionsPopup>();

    public MissionsPopup ShowMissions(Action? onHide = null) => PopupManager.Instance.ShowPopup(new MissionsPopup(this, onHide));

    /// <param name="mission">One that is waiting.</param>
    /// <param name="source">Where the coins fly from.</param>
    public void CollectMissionReward(BaseMission mission, Node source)
    {
        if (mission == DailyTournamentMission)
        {
            // Made ready for another tournament. If Collected were set instead, it would stay set
            // through SetAsComplete, and the mission would never be waiting again.
            mission.SetAsNotCompleted();
        }
        else
        {
            // It stays complete, so further tricks and deals don't count toward it.
            mission.Collected = true;
        }

        Pay(mission.Reward, source);
    }

    public void CollectDailyReward(Node source) => Pay(DailyReward.CollectDailyReward(), source);

    /// <summary>Opens the pack if the stars suffice.</summary>
    public void CheckForStarsReward(Action onPackClosed)
    {
        if (StarPack.TakeIfFull() is { } pack)
        {
            PopupManager.Instance.ShowPackOpeningPopup(pack, null, showSkipPackRewardToggle: true, isReward: true, onPackClosed);
        }
    }

    public void OnTournamentDealPlayed(TournamentType type, int index)
    {
        if (type == TournamentType.DAILY_TOURNAMENT && index == LastDailyTournamentDeal)
        {
            DailyTournamentMission.SetAsComplete();
            UpdateBadge();
        }
    }

    public void ClearMissionsProgress()
    {
        StarPack.Clear();
        Slots.Clear();
        DailyReward.ClearRewardTime();
        Log.Info("Cleared Missions Progress");
    }

    private static void UpdateBadge() => BottomHUD.InstanceOrNull?.UpdateMissionsBadge();

    /// <summary>
    /// Stars are only added up here; a full pack opens when CheckForStarsReward is called.
    /// </summary>
    private void Pay(MissionReward reward, Node source)
    {
        StarPack.StarsCollected += reward.Stars;
        PointsReward.Pay(reward.Points, source);
        UpdateBadge();
    }

    private void OnMinuteTick()
    {
        if (Slots.CheckForResetTime())
        {
            Popup?.ShowMissions();
        }

        // Needed without a reset too, since the daily reward becomes ready by the passing of time
        // alone.
        UpdateBadge();
    }

    /// <summary>
    /// Goes through a copy, so that an action may lead to a change in the slots' missions without
    /// upsetting the loop.
    /// </summary>
    private void ForEach(Action<BaseMission> action) => Slots.Missions.ToList().ForEach(action);
}
