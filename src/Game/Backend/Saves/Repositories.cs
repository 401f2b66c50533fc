namespace NimbleBridge.Backend;

/// <summary>Every repository, and those whose save files together hold an account's progress.</summary>
public static class Repositories
{
    /// <summary>The player comes last, so that a record marked as synchronised never precedes its collections on disk.</summary>
    public static IRepository[] All =>
    [
        CollectedCardBackRepository.Instance,
        CollectedCardFaceRepository.Instance,
        PortraitsAndBordersRepository.Instance,
        TableTopRepository.Instance,
        DealResultRepository.Instance,
        UnsentResultRepository.Instance,
        PlayerRepository.Instance,
    ];

    public static IRepository[] OfProgress => [.. All.Where(repository => repository.File.HoldsProgress)];
}
