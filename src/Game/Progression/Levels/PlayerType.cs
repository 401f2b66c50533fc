namespace NimbleBridge.Progression;

/// <summary>Which series of titles a player climbs.</summary>
public enum PlayerType
{
    New,
    Experienced,
}
