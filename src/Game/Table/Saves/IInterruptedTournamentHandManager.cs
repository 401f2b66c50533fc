namespace NimbleBridge.Table;

/// <summary>Keeps a tournament deal in progress, both in the player's record and on the server.</summary>
public interface IInterruptedTournamentHandManager
{
    /// <summary>The deal last saved, or chosen by the last fetch.</summary>
    Hand? InterruptedHand { get; set; }

    IEnumerator<Wait> SendSaveInterruptedTournamentHandRequest(
        string tournamentUid, string gameUid, TournamentType type, Hand interruptedHand);

    /// <summary>Leaves the more complete of the two copies in <see cref="InterruptedHand"/>.</summary>
    IEnumerator<Wait> SendGetInterruptedTournamentHandRequest(string tournamentUid, string gameUid, TournamentType type);
}
