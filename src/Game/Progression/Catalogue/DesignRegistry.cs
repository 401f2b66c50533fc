namespace NimbleBridge.Progression;

/// <summary>All the card backs, or all the card faces, in the order in which they are listed.</summary>
public sealed class DesignRegistry<T>(IReadOnlyList<T> designs) where T : CardDesign
{
    public IReadOnlyList<T> All => designs;

    public int AllItemsCount => designs.Count;

    public T? Get(string? id) => designs.FirstOrDefault(design => design.Key == id);

    public List<T> GetAll(DesignType type) => [.. designs.Where(design => design.Type == type)];

    /// <summary>The core designs of a rarity that packs can yield at the player's level.</summary>
    public List<T> GetAllAvailableAtCurrentLevel(Rarity rarity) =>
        GetAll(DesignType.Core).FindAll(design => design.Rarity == rarity && design.IsUnlocked);
}
