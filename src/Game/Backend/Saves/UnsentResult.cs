namespace NimbleBridge.Backend;

/// <summary>A Just Play result that the server has yet to take, with the deal that it belongs to.</summary>
public sealed record UnsentResult(string GameId, GameResult Result);
