/*
 * Maps the unsent result of a tournament kind to and from four fields of the player's record: a
 * flag, two ids and the result. TournamentResults writes it before sending and writes null once
 * the server has confirmed that deal. Neither method saves the player, so the caller must do so
 * after Write.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A deal's result that the server has not confirmed yet. The player's record holds one for each kind.</summary>
public sealed record PendingResult(string TournamentId, string DealId, GameResult Result)
{
    public static PendingResult? Read(Player p, TournamentType type)
    {
        // The last arm takes knockouts and any kind not named above it. Write must pair kinds and
        // fields in the same way, or a result would be read back under another kind.
        var stored = type switch
        {
            TournamentType.QUICK_TOURNAMENT =>
                (p.HasNotSavedQuickTournamentResult, p.LastQuickTournamentId, p.LastQuickTournamentDealId, p.LastQuickTournamentResult),
            TournamentType.DAILY_TOURNAMENT =>
                (p.HasNotSavedDailyTournamentResult, p.LastDailyTournamentId, p.LastDailyTournamentDealId, p.LastDailyTournamentResult),
            _ => (p.HasNotSavedKnockoutResult, p.LastKnockoutId, p.LastKnockoutDealId, p.LastKnockoutResult),
        };
        // The flag must be set and the other three must not be null. Empty ids still pass, so it
        // is the flag that tells a cleared record from a full one.
        return stored is (true, { } tournament, { } deal, { } result) ? new PendingResult(tournament, deal, result) : null;
    }

    /// <summary>Null clears the kind's record.</summary>
    public static void Write(Player p, TournamentType type, PendingResult? pending)
    {
        // Null becomes (false, "", "", null), which Read turns back into null.
        var stored = (pending is not null, pending?.TournamentId ?? "", pending?.DealId ?? "", pending?.Result);
        switch (type)
        {
            case TournamentType.QUICK_TOURNAMENT:
                (p.HasNotSavedQuickTournamentResult, p.LastQuickTournamentId, p.LastQuickTournamentDealId, p.LastQuickTournamentResult) =
                    stored;
                break;
            case TournamentType.DAILY_TOURNAMENT:
                (p.HasNotSavedDailyTournamentResult, p.LastDailyTournamentId, p.LastDailyTournamentDealId, p.LastDailyTournamentResult) =
                    stored;
                break;
            default:
                (p.HasNotSavedKnockoutResult, p.LastKnockoutId, p.LastKnockoutDealId, p.LastKnockoutResult) = stored;
                break;
        }
    }
}
