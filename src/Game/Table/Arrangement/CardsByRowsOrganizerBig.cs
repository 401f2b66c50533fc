namespace NimbleBridge.Table;

/// <summary>The suit rows of the big-card view.</summary>
public sealed class CardsByRowsOrganizerBig : CardsByRowsOrganizer
{
    protected override int FirstColumn => -5;

    protected override float GetScale(CardArrangementData data) => data.Scale;
}
