namespace NimbleBridge.Bridge;

/// <summary>How the robots use the solver.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ComputerPlayMode
{
    BestCard,
    RandomCardFromBests,
    AnyLegalCard,
    SpecificNofTricks,

    /// <summary>Solves layouts that fit what the robot can know, and plays the card that does best over all of them.</summary>
    PlayByAnalyzingGeneratedHands,
}
