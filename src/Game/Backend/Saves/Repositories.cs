namespace NimbleBridge.Backend;

/// <summary>The save files that together hold an account's progress.</summary>
public static class Repositories
{
    /// <summary>The player comes last, so that a record marked as synchronised never precedes its collections on disk.</summary>
    public static IRepository[] OfProgress =>
    [
        CollectedCardBackRepository.Instance,
        CollectedCardFaceRepository.Instance,
        PortraitsAndBordersRepository.Instance,
        TableTopRepository.Instance,
        PlayerRepository.Instance,
    ];
}
