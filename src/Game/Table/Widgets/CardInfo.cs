namespace NimbleBridge.Table;

/// <summary>One card in the player's chosen deck, for showing in a popup.</summary>
public sealed class CardInfo : Picture
{
    public void Initialize(BaseCard card) =>
        Sprite = CardArt.Face(PlayerRepository.Instance.CurrentPlayer.SelectedCardFaceId, card.Suit, card.Value);
}
