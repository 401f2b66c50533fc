namespace NimbleBridge.Progression;

/// <summary>A title, and the levels that carry it, both ends included.</summary>
public sealed record LevelTitleMapping(PlayerType PlayerType, string Title, int StartLevel, int EndLevel);
