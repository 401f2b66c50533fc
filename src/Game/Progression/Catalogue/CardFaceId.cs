namespace NimbleBridge.Progression;

/// <summary>The card faces. They are stored and sent by name.</summary>
public enum CardFaceId
{
    NimbleBridge,
    Simple,
    UnderTheBridge,
    BotFace,
    Subway,
    Broadway,
    FlamesOnFace,
    RedClub,
    Painting,
}
