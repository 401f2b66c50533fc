namespace NimbleBridge.Protocol;

/// <summary>One row of a tournament's overall standings.</summary>
public sealed class TournamentWinnerData : TournamentHandData;
