namespace NimbleBridge.Table;

/// <summary>The moments of a deal at which a seat's cards stand in a place of their own.</summary>
public enum ContainerMode
{
    Dummy,
    DuringViewReplay,
    Initial,
    DuringPlay,
    AllCardsOpen,
    NorthIsDummy,
    LessonBidding,
    LandscapeBidding,
}
