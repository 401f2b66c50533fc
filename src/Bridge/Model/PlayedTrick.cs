/*
 * Carries a trick's result as its maker worked it out: winner and team are stored, not derived
 * from the cards.
 */
namespace NimbleBridge.Bridge;

/// <summary>A finished trick.</summary>
public class PlayedTrick
{
    public required PlayedCard Winner { get; init; }
    public Team WinnerTeam { get; init; }
    public List<PlayedCard> PlayedCards { get; init; } = [];

    public override string ToString() =>
        $"{string.Join("-", PlayedCards.Select(played => played.Card))}; Winner: {Winner.Player}, WinnerTeam: {WinnerTeam}";
}
