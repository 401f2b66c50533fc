/*
 * Joins a running wait to the tap that ends it: a subclass's Wait sets IsWaiting and polls it,
 * Proceed clears it and notes whether the screen was tapped, and Collect passes that note on when
 * hiding the trick.
 */
namespace NimbleBridge.Table;

/// <summary>What the two collectors share: a wait that the player's tap ends.</summary>
public abstract class PlayedCardsCollector(CardsController cardsController) : IPlayedCardsCollector
{
    private bool _tapOnScreen;

    protected bool IsWaiting { get; set; }

    public abstract bool HasAutoCollect();

    public abstract IEnumerator<Wait> Wait(bool inFtue);

    public void Collect(Direction dummy) => cardsController.HidePlayedCards(dummy, _tapOnScreen, reArrange: false);

    public void Proceed(Direction dummy, bool tapOnScreen)
    {
        IsWaiting = false;
        _tapOnScreen = tapOnScreen;
        cardsController.ReArrangeNSCardsOnPointerDown(dummy, tap: false);
    }
}
