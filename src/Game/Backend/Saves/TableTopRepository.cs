/*
 * Keeps the owned table tops in one list, with the standard one put in on reading: Count, Exists
 * and Get go through GetAll, which adds it first. So even after Clear, Count gives 1.
 */
namespace NimbleBridge.Backend;

/// <summary>Keeps the table tops that the player owns.</summary>
public sealed class TableTopRepository() : RepositoryBase<TableTopRepository, List<TableTopId>>(new("tt.ser", "Your table tops", HoldsProgress: true), "TableTops")
{
    public int Count => GetAll().Count;

    public List<TableTopId> GetAll()
    {
        Add(TableTopId.NimbleBridge);
        return Record;
    }

    public bool Exists(TableTopId id) => GetAll().Contains(id);

    /// <summary>The table top if it is owned, else the standard one.</summary>
    public TableTopId Get(TableTopId id) => Exists(id) ? id : TableTopId.NimbleBridge;

    public void Add(TableTopId tableTopId)
    {
        if (!Record.Contains(tableTopId))
        {
            Record.Add(tableTopId);
        }
    }

    public void Clear() => Record.Clear();

    /// <summary>
    /// The standard top is left out before counting, so a server copy holding just that one gives
    /// null, as an empty copy does.
    /// </summary>
    protected override List<TableTopId>? Recover(UserGameProgress serverCopy) =>
        LocalProgress.Known<TableTopId>(serverCopy.AcquiredTableTops).Except([TableTopId.NimbleBridge]).ToList() is { Count: > 0 } owned
            ? owned
            : null;
}
