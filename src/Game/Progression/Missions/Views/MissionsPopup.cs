/*
 * Joins the star pack, the daily reward and the mission rows, and passes the player's choices on
 * to MissionManager. A collection goes to the manager first; then the stars fly, and when the last
 * has landed the manager checks whether they fill the pack. Mission rows aren't updated in place:
 * each change clears the column and builds it again from the manager's state.
 */
namespace NimbleBridge.Progression;

/// <summary>The missions, the daily reward, and the pack that their stars fill.</summary>
public sealed class MissionsPopup : BasePopup
{
    private readonly MissionManager _manager;
    private readonly CardbackProgress _cardbackProgress = new();
    private readonly DailyRewardView _dailyReward;
    private readonly Column _rows = new(Gap.Small) { Align = Align.Stretch, Justify = Align.Start };

    public MissionsPopup(MissionManager manager, Action? onHide)
    {
        (_manager, Dismiss, Title) = (manager, () => Close(onHide), "Missions");
        (Frame.IsDark, Frame.PanelWidth) = (true, PopupFrame.Widest);
        _dailyReward = new DailyRewardView(manager.DailyReward, CollectDailyReward);
        var prizes = new Column(Gap.Small) { _cardbackProgress, _dailyReward }.With(column => column.Align = Align.Stretch);
        Content = new Line(isVertical: false, Gap.Medium) { prizes, _rows }.Responsive((line, screen) =>
        {
            // One number settles both layouts. Side by side, the prizes weigh 0.8 against the
            // rows' 1; stacked, the weights are 0.
            var share = IsSideBySide(screen) ? 1 : 0;
            (line.IsVertical, line.Align) = (share == 0, Align.Stretch);
            (prizes.Flex, _rows.Flex, _cardbackProgress.Flex, _dailyReward.Flex) = (0.8f * share, share, share, share);
        });
        ShowPack();
        ShowMissions();
        // Only the opening animates all the rows. Later rebuilds appear at once, and Replace
        // animates just the new mission.
        _rows.OfType<BaseMissionView>().ToList().ForEach(row => row.AnimateEntry());
    }

    /// <summary>
    /// FeatureCard and BaseMissionView ask this too, so that the whole popup changes its layout at
    /// the same width.
    /// </summary>
    internal static bool IsSideBySide(Screen screen) => screen.Width >= PopupFrame.Widest;

    /// <summary>Lists the missions as they now stand.</summary>
    public void ShowMissions() => ShowMissions(withDailyTournament: true);

    private void ShowMissions(bool withDailyTournament)
    {
        _rows.Clear();
        if (withDailyTournament)
        {
            _rows.Add(new BaseMissionView(_manager.DailyTournamentMission, Collect, null));
        }

        // The index is taken before the filter, so it stays the mission's own slot: with slot 0
        // collected, the first row here still swaps slot 1.
        foreach (var (slot, mission) in _manager.Slots.Missions.Index().Where(it => !it.Item.Collected))
        {
            _rows.Add(new BaseMissionView(mission, Collect, () => AskToReplace(slot)));
        }

        if (_manager.Slots.Missions.Any(mission => mission.Collected))
        {
            // One timer stands for however many slots are collected, since they share one reset
            // time.
            _rows.Add(new MissionViewTimer(_manager.Slots));
        }
    }

    private BaseMissionView? RowOf(BaseMission mission) =>
        _rows.OfType<BaseMissionView>().FirstOrDefault(row => row.Mission == mission && !row.IsDestroyed);

    /// <summary>
    /// Keeps the tournament row only if it is still there, so once collected it stays out until the
    /// public ShowMissions is called.
    /// </summary>
    private void Refresh() => ShowMissions(RowOf(_manager.DailyTournamentMission) is not null);

    private void ShowPack() => _cardbackProgress.Show(_manager.StarPack);

    /// <summary>
    /// The order matters: the flight needs the icon's place while the row exists, and the row must
    /// be destroyed before Refresh, which would otherwise find a collected tournament row and list
    /// it again.
    /// </summary>
    private void Collect(BaseMissionView row)
    {
        _manager.CollectMissionReward(row.Mission, row.CollectButton);
        FlyStars(row.Mission.Reward, row.StarIcon);
        row.Destroy();
        Refresh();
    }

    private void CollectDailyReward()
    {
        // Read before the collection, so that the flight counts the stars of this reward and not
        // of what the controller offers next.
        var reward = _manager.DailyReward.Reward;
        _manager.CollectDailyReward(_dailyReward.CollectButton);
        FlyStars(reward, _dailyReward.StarIcon);
        _dailyReward.Refresh();
    }

    private void FlyStars(MissionReward reward, Node source)
    {
        ShowPack();
        _cardbackProgress.AnimateStars(reward.Stars, source.CanvasRect.Center, () => _manager.CheckForStarsReward(ShowPack));
    }

    private void AskToReplace(int slot)
    {
        var (popups, wait) = (PopupManager.Instance, _manager.Slots.ReplaceWait);
        if (wait > TimeSpan.Zero)
        {
            popups.ShowMessagePopup($"You can replace another mission in {WaitText.Short(wait)}", "OK");
        }
        else
        {
            popups.ShowDialogPopupWithMessage(
                null, () => Replace(slot), "Replace this mission with a new one? You can replace one mission a day.", "Keep it", "Replace");
        }
    }

    private void Replace(int slot)
    {
        _manager.Slots.ChangeMission(slot);
        Refresh();
        RowOf(_manager.Slots.Missions[slot])?.AnimateEntry();
    }
}
