namespace NimbleBridge.Server;

/// <summary>Opens seasons: the first brings the computer players, and each later one ends the one before.</summary>
internal sealed class SeasonService(ServerDb db, Ranking ranking, Dice dice, TimeProvider clock)
{
    private const int TopPlaces = 1000, SteadyPlay = 100;

    /// <summary>
    /// Returns the season in force. Months in which the server never ran count for nothing, and a clock set back changes nothing.
    /// </summary>
    public int Open(int season)
    {
        var last = db.Seasons.Max(row => (int?)row.Id);
        if (last >= season)
        {
            return last.Value;
        }

        if (last is null)
        {
            db.Accounts.AddRange(ComputerPlayers.Create(dice.For("computer players"), clock.Now()));
        }
        else
        {
            EndSeason();
        }

        db.Seasons.Add(new Season { Id = season });
        return season;
    }

    private void EndSeason()
    {
        foreach (var (place, account) in ranking.InOrder.ToList().Index())
        {
            var hasPlayed = account.Rating.SeasonDeals > 0;
            if (hasPlayed && place < TopPlaces)
            {
                account.Career.SeasonsInTop1000++;
            }

            // Computer players play only when a person does. On a quiet server they would all sink, so only steady play can
            // cost them a tier.
            var mayDrop = !account.IsComputer || account.Rating.SeasonDeals >= SteadyPlay;
            account.Rating.EndSeason(hasPlayed || account.IsComputer ? place + 1 : 0, mayDrop);
        }
    }
}
