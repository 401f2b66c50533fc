namespace NimbleBridge.Tournaments;

/// <summary>A reward that is in the player's record by now, and only remains to be shown.</summary>
/// <param name="Pack">A champion's pack for another title, which is in the stock.</param>
public sealed record Payment(TournamentRewardResponse Answer, CardPack? Pack);
