namespace NimbleBridge.Table;

/// <summary>How far the deal at the table has come.</summary>
public enum GamePhase
{
    Bidding,
    Play,
    AllCardsOpenOnTable,
    ViewReplay,
}
