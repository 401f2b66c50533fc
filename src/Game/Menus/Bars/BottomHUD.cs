namespace NimbleBridge.Menus;

/// <summary>The main menu's bottom bar, whose badges tell of things that wait to be collected.</summary>
public sealed class BottomHUD : Singleton<BottomHUD>
{
    public const float BarHeight = 210;

    public BottomHUD()
    {
        (Height, Ink, Touchable, SortingOrder) = (BarHeight, Color.White, true, MenuLayers.Bars);
        Add(new BarPanel(Anchor.Bottom));
        Add(new Row(4) { Missions, Collection, Store, Achievements }.Fill(new Insets(Gap.Tiny, Gap.Tiny + 4))).Align = Align.Stretch;
        this.Dock(Anchor.Bottom);
    }

    public BottomTab Missions { get; } = new("Missions", "menu/missions");

    public BottomTab Collection { get; } = new("Collection", "menu/collection");

    public BottomTab Store { get; } = new("Store", "menu/store");

    public BottomTab Achievements { get; } = new("Achievements", "menu/achievements");

    /// <summary>Shows the badge while there is a pack to open or a design to assemble.</summary>
    public void UpdateCollectionsBadge() => Collection.Badge.Active = CollectionState.HasNews;

    public void UpdateMissionsBadge() => Missions.Badge.Active = MissionManager.Instance.IsRewardToCollect;

    public void UpdateAchievementsBadge()
    {
        var waiting = AchievementManager.Instance.MissedAchievementsCount();
        Achievements.Badge.Active = waiting > 0;
        Achievements.Badge.SetCount($"{waiting}");
    }

    public void UpdateBadges()
    {
        UpdateCollectionsBadge();
        UpdateMissionsBadge();
        UpdateAchievementsBadge();
    }
}
