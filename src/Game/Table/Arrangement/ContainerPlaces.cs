/*
 * Lists where each seat's cards stand, how large and how turned, at the various moments of a deal.
 * Create goes through the seats' arrays in turn, and Entries makes one CardContainerData of each
 * row, flagged as big or not. Positions are measured from the middle of the table, so H and W act
 * as its top and right edges. The arrays are computed anew from the frame at each read, and the
 * helpers at the end choose between a fixed landscape x and one that follows the window's side.
 */
using static NimbleBridge.Table.ContainerMode;
using Place = (NimbleBridge.Table.ContainerMode Mode, float X, float Y, float Scale, float Rotation);

namespace NimbleBridge.Table;

/// <summary>The table of container places for one shape of screen, before it is fitted to the window.</summary>
internal sealed class ContainerPlaces(TableFrame frame, bool notch)
{
    private const float NarrowOpenScale = 0.8f;
    /// <summary>
    /// Free space outside the outermost open card: its centre stands half its scaled width further
    /// in, so its outer border ends at W - 0.12.
    /// </summary>
    private const float EdgeMargin = 0.12f;

    private float H => frame.Height;

    private float W => frame.Width;

    /// <summary>
    /// Heights count down from the top edge, so the rows follow it as the window grows. With H at
    /// 10, Initial stands at 6.5, or at 5 with a notch.
    /// </summary>
    private Place[] North =>
    [
        (Dummy, 0, H - 4.7f, 0.85f, 0),
        (NorthIsDummy, 0, H - 3.5f, 0.85f, 0),
        (AllCardsOpen, 0, H - 5.2f, 0.85f, 0),
        (DuringViewReplay, 0, H - 5.2f, 0.85f, 0),
        (Initial, 0, H - (notch ? 5 : 3.5f), 0.85f, 180),
        (LessonBidding, 0, H - (notch ? 3.9f : 3.5f), 0.85f, 0),
        (LandscapeBidding, 0, H - 2.2f, 0.95f, 180),
    ];

    private Place[] NorthBig =>
    [
        (Initial, 0, H - 3.5f, 1.1f, 180),
        (AllCardsOpen, 0, H - 4.2f, 0.85f, 0),
    ];

    private Place[] East =>
    [
        (Dummy, OpenEdgeOr(8, 0.9f), 0.5f, OpenScaleOr(0.9f), 0),
        (AllCardsOpen, OpenEdgeOr(8, 0.85f), 0, OpenScaleOr(0.85f), 0),
        (DuringViewReplay, OpenEdgeOr(8, 0.85f), 0, OpenScaleOr(0.85f), 0),
        (Initial, InsideEdgeOr(6), 1, 0.85f, 91.5f),
        (LandscapeBidding, 12.3f, 0, 1, 91.5f),
        (NorthIsDummy, InsideEdgeOr(6), 0, 0.85f, 91.5f),
        (LessonBidding, BeyondEdgeOr(11.7f), notch ? 0 : -1, 0.8f, 90),
    ];

    private Place[] EastBig =>
    [
        (Dummy, OpenEdgeOr(15, 1.2f), 0.5f, OpenScaleOr(1.2f), 0),
        (AllCardsOpen, OpenEdgeOr(15, 0.85f), 0, OpenScaleOr(0.85f), 0),
        (Initial, InsideEdgeOr(13), 1, 1.1f, 91.5f),
        (NorthIsDummy, InsideEdgeOr(13), 0, 1.1f, 91.5f),
    ];

    private Place[] South =>
    [
        (DuringPlay, 0, 4.5f - H, 1, 0),
        (AllCardsOpen, 0, 5 - H, 0.85f, 0),
        (DuringViewReplay, 0, 5 - H, 0.85f, 0),
        (Initial, 0, (notch ? 3 : 1.5f) - H, 1, 0),
        (LessonBidding, 0, (notch ? 3 : 1) - H, 0.85f, 0),
    ];

    /// <summary>
    /// Mirrors East: each x is negated and each y kept. The turned hands differ by exactly a half
    /// turn, 91.5 - 180 = -88.5, so a change to East's rows needs its counterpart here.
    /// </summary>
    private Place[] West =>
    [
        (Dummy, -OpenEdgeOr(8, 0.9f), 0.5f, OpenScaleOr(0.9f), 0),
        (AllCardsOpen, -OpenEdgeOr(8, 0.85f), 0, OpenScaleOr(0.85f), 0),
        (DuringViewReplay, -OpenEdgeOr(8, 0.85f), 0, OpenScaleOr(0.85f), 0),
        (Initial, -InsideEdgeOr(6), 1, 0.85f, -88.5f),
        (LandscapeBidding, -12.3f, 0, 1, -88.5f),
        (NorthIsDummy, -InsideEdgeOr(6), 0, 0.85f, -88.5f),
        (LessonBidding, -BeyondEdgeOr(11.7f), notch ? 0 : -1, 0.8f, -90),
    ];

    private Place[] WestBig =>
    [
        (Dummy, -OpenEdgeOr(8, 0.9f), 0.5f, OpenScaleOr(0.9f), 0),
        (Initial, -InsideEdgeOr(13), 1, 1.1f, -88.5f),
        (NorthIsDummy, -InsideEdgeOr(13), 0, 1.1f, -88.5f),
    ];

    public CardContainerData[] Create() =>
    [
        .. Entries(Direction.NORTH, North),
        .. Entries(Direction.NORTH, NorthBig, big: true),
        .. Entries(Direction.EAST, East),
        .. Entries(Direction.EAST, EastBig, big: true),
        .. Entries(Direction.SOUTH, South),
        .. Entries(Direction.WEST, West),
        .. Entries(Direction.WEST, WestBig, big: true),
    ];

    /// <summary>
    /// Seat and mode may occur in both an ordinary and a Big array, and the flag is what marks such
    /// entries apart.
    /// </summary>
    private static IEnumerable<CardContainerData> Entries(Direction seat, Place[] places, bool big = false) =>
        places.Select(place => new CardContainerData(seat, place.Mode, place.X, place.Y, place.Scale, place.Rotation, big));

    private float BeyondEdgeOr(float landscapeX) => frame.IsLandscape ? landscapeX : W + 0.5f;

    /// <summary>
    /// An open side hand runs its suits from the card nearest the edge inwards. In a narrow window that card stands wholly
    /// inside, and the hand is a little smaller so that its long suits leave room for the trick.
    /// </summary>
    private float OpenEdgeOr(float landscapeX, float landscapeScale) =>
        frame.IsLandscape ? landscapeX : W - OpenScaleOr(landscapeScale) * CardView.CardWidth / 2 - EdgeMargin;

    /// <summary>
    /// Outside landscape, 0.9, 0.85 and 1.2 alike become 0.8. OpenEdgeOr reckons with the same
    /// result, so a card's size and its distance from the edge agree.
    /// </summary>
    private float OpenScaleOr(float landscapeScale) => frame.IsLandscape ? landscapeScale : NarrowOpenScale;

    private float InsideEdgeOr(float landscapeX) => frame.IsLandscape ? landscapeX : W - 0.5f;
}
