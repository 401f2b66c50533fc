namespace NimbleBridge.Protocol;

/// <summary>One page of a tournament's overall standings.</summary>
public sealed class TournamentWinnersResponse : LeaderboardResponse<TournamentWinnerData>;
