namespace NimbleBridge.Tournaments;

/// <summary>A reward that was asked for and has not been paid yet, with what is needed to pay it without its tournament.</summary>
/// <param name="UserId">Whose it is: the device may come to play another account.</param>
public sealed record RewardClaim(string? UserId, TournamentType Type, string? TournamentId, int Round, bool IsCanceled, float Overall);
