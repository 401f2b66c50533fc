namespace NimbleBridge.Foundation;

/// <summary>Opens the prompts that ask the player for a rating or for notifications.</summary>
public static class PromptPopups
{
    public static void ShowPreStarRatingPopup(this PopupManager popups) => popups.ShowPopup(GameApp.Create<PreStarRatingPopup>());

    public static void ShowPushNotificationsPopup(this PopupManager popups) => popups.ShowPopup(GameApp.Create<PushNotificationsPopup>());

    /// <summary>Opens a prompt if its criterion matches, and satisfies it. Chain calls with <c>||</c> to open at most one.</summary>
    public static bool PromptIfDue<TCriterion>(this PopupManager popups, Action<PopupManager> show)
        where TCriterion : IShowPopupCriterion
    {
        var criterion = GameApp.Resolve<IShowPopupCriterion>(typeof(TCriterion).Name);
        if (!criterion.Match(PlayerRepository.Instance.CurrentPlayer))
        {
            return false;
        }

        criterion.Satisfy();
        show(popups);
        return true;
    }
}
