namespace NimbleBridge.Tournaments;

/// <summary>What can be done with a row of a list.</summary>
public sealed class TournamentLeaderboardTooltip : BubblePopup
{
    public TournamentLeaderboardTooltip(User user, Action? viewReplay)
    {
        Bubble.Add(Button.Secondary("View Replay", () => Close(viewReplay)).WithIcon("replay")).Active = viewReplay is not null;
        Bubble.Add(Button.Secondary("View Profile", () => Close(() => PopupManager.Instance.ShowProfilePopup(user))).WithIcon("user"));
    }
}
