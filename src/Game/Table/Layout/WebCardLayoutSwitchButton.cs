/*
 * Flips one flag per click and passes the resulting view to the card arranger, the dealing
 * animation and the played cards.
 */
namespace NimbleBridge.Table;

/// <summary>Switches between the ordinary and the big-card view. No table shows it yet.</summary>
public sealed class WebCardLayoutSwitchButton : Button
{
    public WebCardLayoutSwitchButton(GameFacade table)
        : base("Big Cards", null, ButtonStyle.Secondary) => OnClicked = () => Switch(table);

    public bool IsOn { get; private set; }

    private void Switch(GameFacade table)
    {
        IsOn = !IsOn;
        Text = IsOn ? "Small Cards" : "Big Cards";

        // In portrait the caption still flips, but the cards keep their ordinary size. Both flags
        // are set before the redeal is asked for.
        var isBig = IsOn && Helpers.IsLandscape;
        table.CardsController.Arranger.IsBigCards = table.CardsDealingAnimation.IsBigCardsView = isBig;
        table.PlayedCardsContainer.Scale = isBig ? 1.4f : 1;
        if (GameController.Phase == GamePhase.Bidding)
        {
            table.CardsDealingAnimation.RedealCardsForLayout();
        }
    }
}
