namespace NimbleBridge.Progression;

/// <summary>How a portrait border is come by.</summary>
public enum ObtainType
{
    Free,
    Goal,
}
