namespace NimbleBridge.Table;

/// <summary>Picks the collector that matches the player's setting.</summary>
public interface IPlayedCardsCollectorSelector
{
    IPlayedCardsCollector Get(bool autoCollect);
}
