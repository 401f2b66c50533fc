namespace NimbleBridge.Progression;

/// <summary>The player's collection as a whole: saving it, and telling the screens that show it.</summary>
public static class CollectionState
{
    /// <summary>Raised when pieces, packs, the points that they cost or paid, or what is equipped have changed.</summary>
    public static readonly GlobalSignal OnChanged = new();

    public static int StoredPacks => CardPackRegistry.GetAll().Sum(pack => pack.Stock);

    /// <summary>A pack waits to be opened, or a design to be assembled.</summary>
    public static bool HasNews => StoredPacks > 0
        || CollectedCardBackRepository.Instance.HasCardbackReadyToComplete()
        || CollectedCardFaceRepository.Instance.HasCardfaceReadyToComplete();

    /// <summary>What was gained is written before what paid for it, so that a crash in between costs the player nothing.</summary>
    public static void Save()
    {
        CollectedCardBackRepository.Instance.Save();
        CollectedCardFaceRepository.Instance.Save();
        PlayerRepository.Instance.Save();
        OnChanged.Raise();
    }
}
