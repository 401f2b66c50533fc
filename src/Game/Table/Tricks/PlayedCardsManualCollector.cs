namespace NimbleBridge.Table;

/// <summary>Leaves a trick on the table until the player taps.</summary>
public sealed class PlayedCardsManualCollector(CardsController cardsController) : PlayedCardsCollector(cardsController)
{
    public override bool HasAutoCollect() => false;

    public override IEnumerator<Wait> Wait(bool inFtue)
    {
        IsWaiting = true;
        yield return Stage.Wait.Until(() => !IsWaiting);
    }
}
