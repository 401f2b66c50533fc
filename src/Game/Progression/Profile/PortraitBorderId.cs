namespace NimbleBridge.Progression;

/// <summary>The borders round a portrait. They are stored and sent by name.</summary>
public enum PortraitBorderId
{
    Default,
    BronzeVictor,
    SilverVictor,
    GoldVictor,
    FoundingPlayer,
}
