namespace NimbleBridge.Backend;

/// <summary>Keeps the Just Play results that the server has not taken, across restarts, until it takes or refuses each.</summary>
public sealed class UnsentResultRepository() : RepositoryBase<UnsentResultRepository, UnsentResults>(
    new("urs.ser", "Your results that the server has not yet taken", HoldsProgress: false), "UnsentResults")
{
    public UnsentResult? First => Record.Results.FirstOrDefault();

    public bool Has(string gameId) => Record.Results.Exists(unsent => unsent.GameId == gameId);

    public void Add(string gameId, GameResult result)
    {
        if (!Has(gameId))
        {
            Record.Results.Add(new UnsentResult(gameId, result));
            Save();
        }
    }

    public void Remove(string gameId)
    {
        if (Record.Results.RemoveAll(unsent => unsent.GameId == gameId) > 0)
        {
            Save();
        }
    }
}
