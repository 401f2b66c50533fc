namespace NimbleBridge.Table;

/// <summary>Collects a trick after two seconds, or sooner at a tap.</summary>
public sealed class PlayedCardsAutoCollector(CardsController cardsController) : PlayedCardsCollector(cardsController)
{
    private const float Threshold = 2;

    public override bool HasAutoCollect() => true;

    public override IEnumerator<Wait> Wait(bool inFtue)
    {
        IsWaiting = true;
        var time = World.Current.Time;
        var deadline = inFtue ? double.MaxValue : time.Now + Threshold;
        yield return Stage.Wait.Until(() => !IsWaiting || time.Now >= deadline);
    }
}
