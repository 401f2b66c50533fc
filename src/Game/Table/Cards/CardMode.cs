namespace NimbleBridge.Table;

/// <summary>What the next touch does to a card.</summary>
public enum CardMode
{
    Selectable,
    Playable,
}
