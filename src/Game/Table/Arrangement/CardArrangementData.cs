namespace NimbleBridge.Table;

/// <summary>One way of spreading a hand inside its seat's container.</summary>
/// <param name="CardDistanceY">The step between suit rows, or the drop for each step along a fan.</param>
/// <param name="CardAngle">The turn for each step along a fan, or the whole tilt of a suit row.</param>
/// <param name="IsCounterFromZero">Which way the cards overlap, and to which side suit rows run.</param>
public sealed record CardArrangementData(
    Direction Player,
    ICardOrganizer CardOrganizer,
    bool IsDummy,
    float CardDistanceX,
    float CardDistanceY,
    float CardAngle,
    bool IsCounterFromZero,
    bool AreCardsAngled,
    bool IsBigView = false,
    float Scale = 1)
{
    /// <summary>A factor on a row's width, which fits it to the window.</summary>
    public float Stretch { get; init; } = 1;
}
