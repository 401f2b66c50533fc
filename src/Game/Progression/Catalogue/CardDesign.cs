namespace NimbleBridge.Progression;

/// <summary>A card back or a card face of the catalogue, and what the player holds of it.</summary>
public abstract class CardDesign
{
    public const int PieceCount = 4;

    public string Name { get; init; } = "";

    public DesignType Type { get; init; }

    public Rarity Rarity { get; init; }

    /// <summary>How a goal design is won.</summary>
    public string Description { get; init; } = "";

    /// <summary>The achievement that gives a goal design; none for a back of the monthly tournament pack.</summary>
    public AchievementName? GoalId { get; init; }

    /// <summary>The lowest level at which a core design's pieces are found or crafted.</summary>
    public int AvailableAtLevel { get; init; }

    /// <summary>The name of the id, as it is stored and sent.</summary>
    public abstract string Key { get; }

    public abstract Sprite Image { get; }

    public Sprite Frame => Sprite.Load($"frames/{(Type == DesignType.Goal ? "goal" : ArtName.Of(Rarity))}");

    public int CostOfCraftingPiece => GameManager.Instance.Prices.CraftingPiece[Rarity];

    public int PointsForDuplicatePiece => Type == DesignType.Core ? GameManager.Instance.Prices.DuplicatePiece[Rarity] : 0;

    public bool IsUnlocked => Player.Level >= AvailableAtLevel;

    /// <summary>The player owns it whole.</summary>
    public abstract bool IsCollected { get; }

    public abstract IReadOnlyList<Direction> HeldPieces { get; }

    public bool IsReadyToComplete => !IsCollected && HeldPieces.Count == PieceCount;

    public abstract bool IsEquipped { get; }

    protected static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <summary>Adds a piece without saving; false for a duplicate, which changes nothing.</summary>
    public abstract bool TryAddPiece(Direction position);

    /// <summary>Makes the design the player's own, and saves the collection.</summary>
    public void Grant()
    {
        MarkCollected();
        CollectionState.Save();
    }

    /// <summary>Saves the choice on the device; the server hears of it with the next synchronisation.</summary>
    public void Equip()
    {
        Select();
        CollectionState.Save();
    }

    protected abstract void MarkCollected();

    protected abstract void Select();
}
