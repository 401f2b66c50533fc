namespace NimbleBridge.Tournaments;

/// <summary>What the rows of a list of deals do, given a deal's index. A past tournament can't be played or scored.</summary>
public sealed record DealActions(Action<int>? Play, Action<int>? ViewScore, Action<int> ShowLeaderboard);
