namespace NimbleBridge.Table;

/// <summary>Picks the collector that matches the player's setting.</summary>
public sealed class PlayedCardsCollectorSelector(IEnumerable<IPlayedCardsCollector> collectors) : IPlayedCardsCollectorSelector
{
    public IPlayedCardsCollector Get(bool autoCollect) => collectors.Single(collector => collector.HasAutoCollect() == autoCollect);
}
