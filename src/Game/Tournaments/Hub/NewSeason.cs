namespace NimbleBridge.Tournaments;

/// <summary>Greets the player at the start of a season, and honours a top player of the last.</summary>
internal sealed class NewSeason(TournamentsController hub, TournamentsScreen screen)
{
    private const int LastTopPosition = 50;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <summary>Tells the player whatever they have not yet been told.</summary>
    public void Announce()
    {
        if (hub.RatingData is not { IsReset: true } rating)
        {
            ShowTopPlayerPopup();
            return;
        }

        var hasAdvanced = rating.Tier > rating.OldTier || (rating.HasAdvanceTier && rating.StarsCount >= rating.StarsToAdvance);
        var news = hasAdvanced ? "Congratulations, your new skill tier is" : "Your skill tier for this season is";
        var tier = TournamentText.Heavy(Helpers.GetTierName(rating.Tier));
        PopupManager.Instance.ShowMessagePopup($"New season! \n{news} {tier}", "OK", onClose: () => ResetTournaments(rating));
    }

    private void ResetTournaments(RatingData rating)
    {
        // The server speaks of a new season only until this request, so the prize is noted first.
        Player.UnhonouredSeasonPosition = rating.LastSeasonGlobalPosition;
        PlayerRepository.Instance.Save();
        screen.Ask<TournamentRatingResponse>(TournamentsController.Service.ResetTournaments, answer =>
        {
            // A result that is still to be sent stays, of every kind: the server takes it after the change of season too.
            Player.ClearTournamentInterruptedHands();
            hub.RatingData = answer.RatingData;
            Events.FireRatingChanged();
            ShowTopPlayerPopup();
        });
    }

    private static void ShowTopPlayerPopup()
    {
        if (Player.UnhonouredSeasonPosition is >= 1 and <= LastTopPosition and var position)
        {
            PopupManager.Instance.ShowMessagePopup("Congratulations! You were a TOP PLAYER last season!", "OK", onClose: () =>
            {
                Player.UnhonouredSeasonPosition = 0;
                TournamentsController.OnTournamentsSeasonReset.Raise(position);
                PlayerRepository.Instance.Save();
            });
        }
    }
}
