/*
 * Steps runs under the spinner of PlayFlow: it checks the connection, then the version, explains
 * the first play to a beginner, and fetches the tournaments for an online user. Success leads to
 * OpenTournaments, and failure to GiveUp, which can offer Begin again as the retry. While the hub
 * is open, IsInTournaments is true and the menu's slider is off; OnHubClosed turns both back.
 */
namespace NimbleBridge.Menus;

/// <summary>Opens the tournaments over the menu, once the server has accepted this version and this user.</summary>
internal sealed class TournamentsFlow(MainMenuView view) : PlayFlow(view)
{
    private static TournamentsController Tournaments => TournamentsController.Instance;

    /// <summary>Opens them again after a deal, behind the loading screen.</summary>
    public void ReturnFromDeal()
    {
        MainMenuController.GoToTournaments = false;
        View.LoadingScreen.Active = true;
        View.LoadingScreen.FillLoading();
        // Begin waits until the last result has been saved, so the tournaments are not fetched
        // while that is still going on.
        this.After(Wait.While(() => Tournaments.Results.SavingResult), Begin);
    }

    protected override IEnumerator<Wait> Steps()
    {
        var isReachable = new Answer<bool>();
        yield return isReachable.To(give => Connection.Check(give));
        if (isReachable.Value && !Basalt.Instance.IsPlayableVersion)
        {
            // The answer's value is ignored: it only marks that the check has called back.
            // IsPlayableVersion is read afresh below to decide.
            yield return new Answer<bool>().To(give => Basalt.Instance.CheckAppVersion(() => give(true)));
        }

        if (!isReachable.Value || !Basalt.Instance.IsPlayableVersion)
        {
            // The version check gives its own reason.
            GiveUp(offerRetry: !isReachable.Value);
            yield break;
        }

        yield return Wait.For(ExplainFirstPlay());
        var isFetched = new Answer<bool>();
        // Failing to get a user and failing to fetch both answer false, so either one ends the
        // wait and leads to the retry offer.
        yield return isFetched.To(give => WithOnlineUser(() => Tournaments.Fetch(() => give(true), () => give(false)), () => give(false)));
        if (isFetched.Value)
        {
            OpenTournaments();
        }
        else
        {
            GiveUp(offerRetry: true);
        }
    }

    private static void WithOnlineUser(Action then, Action onFailure)
    {
        if (Basalt.Instance.IsOnlineUser)
        {
            then();
        }
        else
        {
            Basalt.Instance.GetUser(then, onFailure);
        }
    }

    private void OpenTournaments()
    {
        if (Player.IsExperienced && !Player.HasSeenTournamentAnnouncementPopup)
        {
            Player.HasSeenTournamentAnnouncementPopup = true;
            PlayerRepository.Instance.Save();
        }

        // Both ways out of the flow call this, so a newcomer held to one menu button gets the
        // others back even when the fetch fails.
        ReleaseNewcomer();
        GameManager.Instance.Mode = GameMode.TOURNAMENT;
        GameManager.Instance.LastTappedMenuButtonIndex = (int)MainMenuButtonIndex.Tournaments;
        (MainMenuController.IsInTournaments, View.Slider.Active) = (true, false);
        Tournaments.ShowTournamentsScreen(OnHubClosed);
    }

    private void OnHubClosed()
    {
        (MainMenuController.IsInTournaments, View.Slider.Active) = (false, true);
        // Put off to the end of the frame, after the slider has been turned back on.
        this.After(Wait.EndOfFrame, () => MenuSpotlights.PointAtForcedAchievement(View.BottomBar.Achievements));
    }

    private void GiveUp(bool offerRetry)
    {
        Tournaments.DestroyTournaments();
        ReleaseNewcomer();
        if (offerRetry)
        {
            PopupManager.Instance.ShowNoConnectionPopup(Begin);
        }
    }

    private void ReleaseNewcomer()
    {
        // The |= can only raise the flag: once the menu introduction has been passed, it stays
        // passed.
        FTUEFlags.IsMenuFTUEPassed |= FTUEFlags.IsUserExperienced;
        View.ShowOnlyOneButton(null);
    }
}
