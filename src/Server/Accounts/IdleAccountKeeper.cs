namespace NimbleBridge.Server;

/// <summary>Looks for idle empty accounts at start and then once a day, before the request that finds the day over.</summary>
internal sealed class IdleAccountKeeper(Database database, TimeProvider clock)
{
    private long _nextSweep = long.MinValue;

    public async ValueTask CatchUpAsync()
    {
        var now = clock.Now();
        if (now >= Interlocked.Read(ref _nextSweep))
        {
            Interlocked.Exchange(ref _nextSweep, now + (long)TimeSpan.FromDays(1).TotalMilliseconds);
            await database.WriteAsync((IdleAccounts idle) => idle.RemoveEmpty());
        }
    }
}
