/*
 * Puts the caller into a tournament and creates their entry with one play for each deal. Enter
 * picks the bracket and end time from the type, takes the oldest tournament that FindWithRoom
 * offers, or lets Create build one with its computer players and deals. Saves happen in steps,
 * since later rows need the ids of earlier ones, and only after the entry is saved is the field
 * asked to play the deals.
 */
namespace NimbleBridge.Server;

/// <summary>Enters the caller in a tournament: with other people where one has room, else in a new one.</summary>
internal sealed class Organiser(ServerDb db, Caller caller, DealMaker maker, Field field, TimeProvider clock)
{
    public Entry Enter(TournamentType type)
    {
        // Comes before any change, so that work begun as a reader can start again as a writer with
        // nothing half done.
        WriteNeededException.ThrowIfOnlyReading(db);
        var now = clock.Now();
        // The bracket decides who can meet: the rating tier for a quick tournament, the day for
        // the daily, the next round for knockouts. Only the quick one gets no end.
        var (bracket, endsAt) = type switch
        {
            TournamentType.QUICK_TOURNAMENT => ((int)caller.Account.Rating.Tier, (long?)null),
            TournamentType.DAILY_TOURNAMENT => (TournamentFormat.DayAt(now), TournamentFormat.EndOfDay(TournamentFormat.DayAt(now))),
            _ => (caller.Account.Career.NextKnockoutRound, now + TournamentFormat.RoundLength),
        };
        var tournament = FindWithRoom(type, bracket) ?? Create(type, bracket);
        // The order matters below: deals[0] has to be the first deal. Indexes start at 0 and play
        // numbers at 1.
        var deals = db.Deals.Where(deal => deal.TournamentId == tournament.Id).OrderBy(deal => deal.Index).ToList();
        var entry = new Entry { Tournament = tournament, AccountId = caller.Id, EnteredAt = now, EndsAt = endsAt };
        entry.Plays.AddRange(deals.Select(deal => new Play { Deal = deal, AccountId = caller.Id, Number = deal.Index + 1 }));
        db.Entries.Add(entry);
        db.SaveChanges();
        deals.ForEach(field.PlaySoon);
        field.PlayNext(deals[0]);
        return entry;
    }

    private Tournament? FindWithRoom(TournamentType type, int bracket)
    {
        // A tournament takes newcomers for 24 hours after its creation, while it has fewer entries
        // than its format allows and none from this caller.
        var (id, since, mostPeople) = (caller.Id, clock.Now() - TimeSpan.MillisecondsPerDay, TournamentFormat.Of(type).MostPeople);
        return db.Tournaments
            .Where(tournament => tournament.Type == type && tournament.Bracket == bracket && tournament.CreatedAt >= since)
            .Where(tournament => !db.Entries.Any(entry => entry.TournamentId == tournament.Id && entry.AccountId == id))
            .Where(tournament => db.Entries.Count(entry => entry.TournamentId == tournament.Id) < mostPeople)
            .OrderBy(tournament => tournament.Id)
            .FirstOrDefault();
    }

    private Tournament Create(TournamentType type, int bracket)
    {
        var (format, random) = (TournamentFormat.Of(type), maker.NextDice());
        // For knockouts the opponents' tier is 2 * bracket - 1, so round 1 draws from tier value 1
        // and round 2 from 3.
        var players = maker.DrawPlayers(format.Computers, random, OpponentsTier(type, bracket));
        // Keeps the two commonest tiers among the players, then sorts them by tier. With five,
        // three and one players in three tiers, the last is left out.
        var tiers = players.CountBy(player => player.Tier).OrderByDescending(tier => tier.Value).Take(2).Select(tier => tier.Key);
        var tournament = new Tournament { Type = type, Bracket = bracket, CreatedAt = clock.Now(), SkillTiers = [.. tiers.Order()] };
        db.Tournaments.Add(tournament);
        // The database assigns the id here, and the deals below need it.
        db.SaveChanges();
        for (var index = 0; index < format.Deals; index++)
        {
            // The direction moves one seat clockwise with each deal, starting from North.
            var deal = maker.Make(Direction.NORTH.Clockwise(index), players, random);
            (deal.TournamentId, deal.Index) = (tournament.Id, index);
        }

        db.SaveChanges();
        return tournament;
    }

    /// <summary>A quick tournament is among equals, the daily is for all, and each knockouts round brings a stronger opponent.</summary>
    private static RatingTier? OpponentsTier(TournamentType type, int bracket) => type switch
    {
        TournamentType.QUICK_TOURNAMENT => (RatingTier)bracket,
        TournamentType.KNOCKOUTS_TOURNAMENT => (RatingTier)(2 * bracket - 1),
        _ => null,
    };
}
