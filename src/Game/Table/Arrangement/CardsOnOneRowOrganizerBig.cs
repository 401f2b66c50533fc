namespace NimbleBridge.Table;

/// <summary>The one-row layout of the big-card view: larger cards, set nearer the table's edge.</summary>
public sealed class CardsOnOneRowOrganizerBig : CardsOnOneRowOrganizer
{
    protected override float GetScale(CardArrangementData data) => data.Scale;

    protected override float GetBaseLine(Direction player) => player switch
    {
        Direction.NORTH => 1.3f,
        Direction.SOUTH => -1,
        _ => 0,
    };
}
