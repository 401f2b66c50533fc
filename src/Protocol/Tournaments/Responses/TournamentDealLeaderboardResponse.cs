namespace NimbleBridge.Protocol;

/// <summary>One page of a deal's leaderboard.</summary>
public sealed class TournamentDealLeaderboardResponse : LeaderboardResponse<TournamentHandData>;
