namespace NimbleBridge.Server;

/// <summary>Is asked before every request, so that a season ends properly whether or not the server was running at the time.</summary>
internal sealed class SeasonKeeper(Database database, TimeProvider clock)
{
    private volatile int _season;

    public async ValueTask CatchUpAsync()
    {
        var season = Season.At(clock.GetUtcNow());
        if (season > _season)
        {
            _season = await database.WriteAsync((SeasonService seasons) => seasons.Open(season));
        }
    }
}
