/*
 * Keeps border ids in a list that gets the default border whenever it is read while empty. Changes
 * reach the disk only through Save.
 */
namespace NimbleBridge.Backend;

/// <summary>Keeps the portrait borders that the player owns.</summary>
public sealed class PortraitsAndBordersRepository()
    : RepositoryBase<PortraitsAndBordersRepository, PlayerPortraitsAndBorders>(new("bap.ser", "Your portraits and borders", HoldsProgress: true), "PortraitsAndBorders")
{
    /// <summary>
    /// Fills only an empty list, so after Clear the next read brings back the default alone.
    /// </summary>
    public void Init()
    {
        if (Record.CollectedBorders.Count == 0)
        {
            Record.CollectedBorders.Add(nameof(PortraitBorderId.Default));
        }
    }

    public List<string> GetAllCollectedBorders()
    {
        Init();
        return Record.CollectedBorders;
    }

    public void AddBorderId(string id) => GetAllCollectedBorders().Add(id);

    public bool HasBorderById(string id) => GetAllCollectedBorders().Contains(id);

    public void Clear() => Record.CollectedBorders.Clear();

    /// <summary>
    /// A server list of just the default gives null; the default plus one other restores both.
    /// </summary>
    protected override PlayerPortraitsAndBorders? Recover(UserGameProgress serverCopy) =>
        (serverCopy.AcquiredBorders ?? []).Except([nameof(PortraitBorderId.Default)]).Any()
            ? new() { CollectedBorders = [.. serverCopy.AcquiredBorders!] }
            : null;
}
