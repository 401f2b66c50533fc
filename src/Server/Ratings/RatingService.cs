/*
 * Answers with the caller's own rating, or with the leading players now and the podium of last
 * season, all described through one Ranking that counts the ranks once.
 */
namespace NimbleBridge.Server;

/// <summary>The player's own rating, and the global rankings.</summary>
internal sealed class RatingService(ServerDb db, Caller caller, Ranking ranking)
{
    private const int MostRows = 200, Podium = 3;

    public RatingData Current() => ranking.Describe(caller.Account);

    public RatingData ConfirmNewSeason()
    {
        // IsReset plays no part in the order, so the ranks needn't be recounted.
        caller.Account.Rating.IsReset = false;
        return Current();
    }

    public PlayerRankingsResponse GlobalRankings()
    {
        // Position 0 means no place last season; unfiltered, it would sort first.
        var podium = db.Accounts.Where(account => account.Rating.LastPosition > 0).OrderBy(account => account.Rating.LastPosition)
            .Take(Podium);
        return new PlayerRankingsResponse
        {
            Datas = [.. ranking.InOrder.Take(MostRows).ToList().Select((account, place) => Row(account, place + 1))],
            LastSeasonTopPlayers = [.. podium.ToList().Select(account => Row(account, account.Rating.LastPosition))],
        };
    }

    private PlayerRankingData Row(Account account, int position) =>
        new() { Position = position, User = Profiles.Brief(account), UserRating = ranking.Describe(account) };
}
