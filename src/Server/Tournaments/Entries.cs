namespace NimbleBridge.Server;

/// <summary>Finds the caller's entries. A single entry comes with its deals in order.</summary>
internal sealed class Entries(ServerDb db, Caller caller, TimeProvider clock)
{
    public IQueryable<Entry> Own()
    {
        var id = caller.Id;
        return db.Entries.Where(entry => entry.AccountId == id).Include(entry => entry.Tournament);
    }

    /// <summary>
    /// A query of its own, because for a nested <c>Include</c> SQLite joins everybody's plays before it picks the entry's.
    /// </summary>
    public Entry WithPlays(Entry entry)
    {
        entry.Plays = [.. db.Plays.Include(play => play.Deal).Where(play => play.EntryId == entry.Id).OrderBy(play => play.Number)];
        return entry;
    }

    public Entry Get(int id) => WithPlays(Own().Single(entry => entry.Id == id));

    public Entry Get(TournamentKey key) => WithPlays(Header(key));

    /// <summary>The entry with only the one deal, for the requests that come after every card.</summary>
    public Entry Get(TournamentKey key, string gameId)
    {
        var (entry, uid) = (Header(key), Deal.UidOf(gameId));
        entry.Plays = [.. db.Plays.Include(play => play.Deal).Where(play => play.EntryId == entry.Id && play.Deal.Uid == uid)];
        return entry;
    }

    /// <summary>The tournament of that kind to which the player comes back; none when they would enter a new one.</summary>
    public Entry? Current(TournamentType type)
    {
        var latest = Own().Where(entry => entry.Tournament.Type == type).OrderByDescending(entry => entry.Id).FirstOrDefault();
        if (latest is null || type != TournamentType.DAILY_TOURNAMENT)
        {
            return latest is { State: EntryState.Open } ? WithPlays(latest) : null;
        }

        // There is one daily a day, collected or not. An older one is kept only for its reward.
        WithPlays(latest);
        return latest.EndsAt > clock.Now() || latest is { State: EntryState.Open, IsComplete: true } ? latest : null;
    }

    /// <summary>Whether results still count.</summary>
    public bool IsRunning(Entry entry) => entry.State == EntryState.Open && !(entry.EndsAt <= clock.Now());

    private Entry Header(TournamentKey key)
    {
        var (type, uid) = key;
        return Own().SingleOrDefault(entry => entry.Tournament.Uid == uid && entry.Tournament.Type == type)
            ?? throw Refusal.NotFound("tournament");
    }
}
