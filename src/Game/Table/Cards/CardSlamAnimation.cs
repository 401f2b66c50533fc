namespace NimbleBridge.Table;

/// <summary>The rule for when South strikes a card onto the table.</summary>
public static class CardSlamAnimation
{
    private const int LastTrick = 13;

    /// <summary>Asked about the card that has just been added to the trick.</summary>
    public static bool ShouldPlay()
    {
        var bridge = BridgeManager.Instance;
        return ShouldPlay(bridge.SelectedHand, bridge.PlayedCardsInTrick, bridge.TrickNumber, bridge.MadeTricks, GameManager.Instance.Mode);
    }

    /// <summary>An ace as the opening lead, or the deal's last card when it decides the contract.</summary>
    internal static bool ShouldPlay(Hand hand, IReadOnlyList<PlayedCard> trick, int trickNumber, int madeTricks, GameMode mode) =>
        trick switch
        {
            [{ Player: Direction.SOUTH, Card.Value: CardValue.ACE }] => trickNumber == 1 && mode != GameMode.LESSON,
            [var lead, _, _, { Player: Direction.SOUTH } last] => trickNumber == LastTrick
                && madeTricks == hand.ContractValue + 5
                && BridgeHelpers.GetWinner(trick, lead.Card.Suit, hand.TrumpSuit) == last,
            _ => false,
        };
}
