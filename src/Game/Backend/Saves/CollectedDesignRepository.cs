namespace NimbleBridge.Backend;

/// <summary>What the collections of card backs and of card faces have in common: designs by id, and a default that everyone owns.</summary>
public abstract class CollectedDesignRepository<T, TDesign>(SaveFile file, string oldName, string defaultId)
    : RepositoryBase<T, List<TDesign>>(file, oldName)
    where T : CollectedDesignRepository<T, TDesign>, new()
    where TDesign : class
{
    protected const int PiecesOfADesign = 4;

    public int Count => GetAll().Count;

    public List<TDesign> GetAll()
    {
        Add(NewDesign(defaultId, isCollected: true));
        return Record;
    }

    public bool Exists(string id) => Get(id) is not null;

    public TDesign? Get(string id) => Record.Find(design => IdOf(design) == id);

    /// <summary>Adds the design unless one with its id is there.</summary>
    public void Add(TDesign design)
    {
        if (!Exists(IdOf(design)))
        {
            Record.Add(design);
        }
    }

    public void Clear() => Record.Clear();

    /// <summary>The design's record, begun without pieces if there is none.</summary>
    public TDesign GetOrStart(string? id)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        Add(NewDesign(id, isCollected: false));
        return Get(id)!;
    }

    /// <summary>The designs of a server's copy other than the default; null when there are none.</summary>
    protected List<TDesign>? BeyondTheDefault(IEnumerable<TDesign>? designs) =>
        (designs ?? []).Where(design => IdOf(design) != defaultId).ToList() is { Count: > 0 } owned ? owned : null;

    protected abstract string IdOf(TDesign design);

    protected abstract TDesign NewDesign(string id, bool isCollected);
}
