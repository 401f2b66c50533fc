namespace NimbleBridge.Server;

/// <summary>A tournament as an address names it.</summary>
internal readonly record struct TournamentKey(TournamentType Type, string Uid);
