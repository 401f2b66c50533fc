/*
 * Takes the player into a tournament: it settles what is owed to the server, fetches the
 * tournament, has the hub hold it and opens its controller. Enter and FindOpponent both go through
 * Post and end in OpenHeld, which works from hub.TournamentType, so that must be set first.
 * Knockouts may first need a refresh or the round view. A return from a deal waits until the
 * pending result is confirmed or the attempts run out.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The way into each kind of tournament, from the lobby or back from one of its deals.</summary>
public sealed class TournamentEntrance(TournamentsController hub, TournamentsScreen screen)
{
    private const int SaveAttempts = 6;
    private const float AnnouncementDelay = 0.3f;
    private const float SearchSeconds = 3.5f;
    private const float LeastSearchTail = 0.5f;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <summary>A knockouts round was closed, or may have been, so only the server knows which comes next.</summary>
    private bool NeedRefresh =>
        hub.Knockouts.RewardsCollected || Player.RewardClaims.Exists(claim => claim.TournamentId == hub.Knockouts?.Info.Uid);

    public void OpenTournamentByType(TournamentType type)
    {
        if (type != TournamentType.KNOCKOUTS_TOURNAMENT)
        {
            Enter(type);
        }
        else if (NeedRefresh)
        {
            // Fetch gives no value of its own, so true stands in as the answer that Ask waits for.
            screen.Ask<bool>((answer, fail) => hub.Fetch(() => answer(true), fail), _ => OpenKnockouts());
        }
        else
        {
            OpenKnockouts();
        }
    }

    /// <summary>Reopens the tournament just played, once the server has its result.</summary>
    public void ReturnFromDeal()
    {
        hub.TournamentWaiting = false;
        if (hub.Results.IsPending(hub.TournamentType))
        {
            screen.Run(OpenTournamentsAfterSave(hub.TournamentType));
        }
        else
        {
            // Nothing is waiting to be sent, so the tournament already held is opened without
            // another request.
            OpenHeld();
        }
    }

    private void OpenKnockouts()
    {
        // A round that is under way, or whose opponent search has already succeeded, skips the
        // round view. With nothing held, the view offers round 1.
        if (hub.Knockouts is { TournamentPresent: true } || Player.KnockoutsRoundPanelShown)
        {
            Enter(TournamentType.KNOCKOUTS_TOURNAMENT);
        }
        else
        {
            var next = hub.Knockouts?.Info ?? new TournamentInfo { Type = TournamentType.KNOCKOUTS_TOURNAMENT, Round = 1 };
            screen.Open(new KnockoutsRoundView(next, FindOpponent), screen.Show);
        }
    }

    private void Enter(TournamentType type) => screen.Ask<TournamentResponse>((answer, fail) => Post(type, answer, fail), _ => OpenHeld());

    /// <summary>
    /// The order matters: the pending result goes first, then unanswered reward claims, and then
    /// the tournament is fetched, so that it can reflect both. The first two steps continue even
    /// when they fail; only a failed fetch calls fail.
    /// </summary>
    private void Post(TournamentType type, Action<TournamentResponse> answer, Action fail) =>
        hub.Results.Send(type, () => hub.Rewards.Recover(() => TournamentsController.Service.GetTournaments(type, tournament =>
        {
            hub.TournamentType = type;
            hub.Hold(tournament);
            // The answer is held back until the interrupted deal has been looked up, so the
            // controller opens with it known.
            hub.InterruptedDeals.Refresh([type], () => answer(tournament));
        }, fail)));

    private void FindOpponent()
    {
        var (time, curtain) = (screen.World.Time, PopupManager.Instance.ShowBlackScreenPopup(1, "Finding an opponent...", textTime: 0.5f));
        var earliestEnd = time.UnscaledNow + SearchSeconds;
        screen.Ask<TournamentResponse>((answer, fail) => Post(TournamentType.KNOCKOUTS_TOURNAMENT, answer, fail), _ =>
        {
            // Remembered so that the round view is not offered again for this round.
            // TournamentRewards clears it when the round is paid.
            Player.KnockoutsRoundPanelShown = true;
            PlayerRepository.Instance.Save();
            // The search lasts at least 3.5 seconds. An answer after 1 second waits 2.5 more; one
            // after 3.4 seconds would leave 0.1, so it waits the least tail of 0.5.
            screen.After(Math.Max(LeastSearchTail, (float)(earliestEnd - time.UnscaledNow)), () => curtain.Close(OpenHeld));
        }, onFailure: () => curtain.Close(() => screen.OfferRetry(FindOpponent)));
    }

    private void OpenHeld()
    {
        var type = hub.TournamentType;
        hub.DailyDeadline.IsWatching = type == TournamentType.DAILY_TOURNAMENT;
        screen.ControllerOf(type).Initialize();
        var announcement = TournamentKind.Of(type).Announcement;
        if (!TutorialManager.Instance.IsTutorialCompleted(announcement))
        {
            // Marked as finished before the popup is shown, so that each kind is announced once.
            TutorialManager.Instance.FinishTutorial(announcement);
            screen.Run(Announce(type));
        }
    }

    private static IEnumerator<Wait> Announce(TournamentType type)
    {
        yield return Wait.Seconds(AnnouncementDelay);
        PopupManager.Instance.ShowTournamentAnnouncementPopup(null, type);
    }

    private IEnumerator<Wait> OpenTournamentsAfterSave(TournamentType type)
    {
        screen.SetLoadingActive(true);
        for (var attempt = 0; attempt < SaveAttempts && hub.Results.IsPending(type); attempt++)
        {
            // The send begun when the deal ended may be confirmed during this second; Send then
            // finds nothing pending and returns at once.
            yield return Wait.Seconds(1);
            // Send calls back on success and failure alike, so the outcome is read from IsPending
            // and not from this answer.
            yield return new Answer<bool>().To(give => hub.Results.Send(type, () => give(true)));
        }

        if (hub.Results.IsPending(type))
        {
            PopupManager.Instance.ShowMessagePopup("Your result could not be sent. It is kept, and will be sent later.", "OK");
            hub.BackToMenu(sync: false);
        }
        else
        {
            // The tournament is fetched again, as the held one dates from before the server had
            // the result.
            Enter(type);
        }
    }
}
