namespace NimbleBridge.Tournaments;

/// <summary>Greets the player at the start of a season, and honours a top player of the last.</summary>
internal sealed class NewSeason(TournamentsController hub, TournamentsScreen screen)
{
    private const int LastTopPosition = 50;

    public void Announce(RatingData rating)
    {
        var hasAdvanced = rating.Tier > rating.OldTier || (rating.HasAdvanceTier && rating.StarsCount >= rating.StarsToAdvance);
        var news = hasAdvanced ? "Congratulations, your new skill tier is" : "Your skill tier for this season is";
        var tier = TournamentText.Heavy(Helpers.GetTierName(rating.Tier));
        PopupManager.Instance.ShowMessagePopup($"New season! \n{news} {tier}", "Ok", onClose: ResetTournaments);
    }

    private void ResetTournaments() => screen.Ask<TournamentRatingResponse>(TournamentsController.Service.ResetTournaments, answer =>
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        player.ClearTournamentInterruptedHands();
        player.HasNotSavedQuickTournamentResult = false;
        hub.RatingData = answer.RatingData;
        Events.FireRatingChanged();
        ShowTopPlayerPopup(answer.RatingData.LastSeasonGlobalPosition);
    });

    private static void ShowTopPlayerPopup(int position)
    {
        if (position is >= 1 and <= LastTopPosition)
        {
            PopupManager.Instance.ShowMessagePopup("Congratulations! You were a TOP PLAYER last season!", "Ok",
                onClose: () => TournamentsController.OnTournamentsSeasonReset.Raise(position));
        }
    }
}
