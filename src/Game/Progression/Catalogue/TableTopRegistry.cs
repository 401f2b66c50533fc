namespace NimbleBridge.Progression;

/// <summary>All the table tops, in the order in which they are listed.</summary>
public sealed class TableTopRegistry(IReadOnlyList<TableTopObject> tableTops)
{
    public IReadOnlyList<TableTopObject> TableTops => tableTops;

    public TableTopObject? Get(string? id) => tableTops.FirstOrDefault(tableTop => tableTop.Id.ToString() == id);

    public TableTopObject Get(TableTopId id) => tableTops.First(tableTop => tableTop.Id == id);
}
