namespace NimbleBridge.Progression;

/// <summary>The table tops. They are stored by number and sent by name.</summary>
public enum TableTopId
{
    NimbleBridge,
    RedClub,
    Tempo,
    DuvavOdade,
}
