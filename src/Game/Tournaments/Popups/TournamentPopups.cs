namespace NimbleBridge.Tournaments;

/// <summary>Opens the popups that more than one screen needs. Each has closed itself by the time its callback runs.</summary>
public static class TournamentPopups
{
    /// <summary>Without a kind, announces the tournaments as a whole.</summary>
    public static TournamentAnnouncementPopup ShowTournamentAnnouncementPopup(
        this PopupManager popups, Action? onViewNowButtonClick, TournamentType? type = null) =>
        popups.ShowPopup(new TournamentAnnouncementPopup(onViewNowButtonClick, type));

    public static PortraitStarProgressPopup ShowPortraitStarProgressPopup(
        this PopupManager popups, Action? afterHide, bool animateGreatScore) =>
        popups.ShowPopup(new PortraitStarProgressPopup(afterHide, animateGreatScore));
}
