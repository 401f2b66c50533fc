namespace NimbleBridge.Table;

/// <summary>Lays the four hands out: each seat's cards in a row, and each row in its place.</summary>
public sealed class CardArranger(CardArrangementDataRegistry registry, IReadOnlyDictionary<Direction, PlayerCards> seats)
{
    /// <summary>Whether layouts use the big-card rows and places.</summary>
    public bool IsBigCards
    {
        get;
        set
        {
            field = value;
            if (GameController.Phase == GamePhase.Play && Hand is { } hand)
            {
                Deck.EachSeat(ReArrangeCardsContainers);
                Deck.EachSeat(seat => ArrangePlayerCards(seat, seat == hand.Dummy));
            }
        }
    }

    /// <summary>The deal on the table; until there is one, no row is placed.</summary>
    internal Hand? Hand { get; set; }

    public void ArrangeCardsInitially()
    {
        ArrangeAllPlayerCards(isDummy: false);
        ArrangeAllCardsContainers(ContainerMode.Initial);
    }

    public void ArrangePlayerCards(Direction player, bool isDummy)
    {
        if (player != Direction.NORTH || seats[player] is not PlayerInteractiveCards { ThreeCardsMode: true })
        {
            LayOut(player, isDummy);
        }
    }

    public void ArrangeAllPlayerCards(bool isDummy) => Deck.EachSeat(seat => LayOut(seat, isDummy));

    public void ArrangeCardsContainers(Direction player, ContainerMode mode)
    {
        if (Hand is not null && registry.GetContainerData(player, mode, IsBigCards) is { } data)
        {
            seats[player].ArrangeCardsContainer(data);
        }
    }

    public void ArrangeAllCardsContainers(ContainerMode mode) => Deck.EachSeat(seat => ArrangeCardsContainers(seat, mode));

    /// <summary>Puts the seat's container again where its last mode now says.</summary>
    public void ReArrangeCardsContainers(Direction player)
    {
        seats[player].FitRow(new WideTableFit(registry.Frame));
        if (seats[player].ContainerData is { } data)
        {
            ArrangeCardsContainers(player, data.Mode);
        }
    }

    public void ArrangeAllCardsOpen()
    {
        MakeUntouchable();
        Deck.EachSeat(seat => seats[seat].ArrangeCards(OpenRow(seat, tallReplay: false)));
        ArrangeAllCardsContainers(ContainerMode.AllCardsOpen);
    }

    /// <summary>
    /// Lays a replay out as the open hands after a deal. In a tall window the side hands' suit rows pack closer and stand lower,
    /// to leave the auction, and then the trick, the table's width under North's hand.
    /// </summary>
    public void ArrangeAllCardsForViewReplay()
    {
        if (!seats[Direction.SOUTH].World.Screen.IsPortrait)
        {
            ArrangeAllCardsOpen();
            return;
        }

        MakeUntouchable();
        Deck.EachSeat(seat => seats[seat].ArrangeCards(OpenRow(seat, tallReplay: true)));

        ArrangeAllCardsContainers(ContainerMode.DuringViewReplay);
    }

    /// <summary>
    /// The row of a hand laid open after a deal or in a replay. The side hands' suit rows lie straight, so that each card's index
    /// clears the row below and East's rows line up at its edge as West's do at theirs.
    /// </summary>
    internal CardArrangementData OpenRow(Direction seat, bool tallReplay)
    {
        var row = registry.GetCardArrangementData(seat, isDummy: true, areCardsAngled: true, bigView: IsBigCards);
        if (BridgeHelpers.GetTeam(seat) != Team.EW)
        {
            return row;
        }

        row = row with { AreCardsAngled = false };
        return tallReplay ? row with { CardDistanceY = PortraitReplay.SuitRowStep } : row;
    }

    public void ArrangeAllCardsForLessonBidding() => ArrangeInFlatRows(ContainerMode.LessonBidding);

    public void ArrangeSouthCardsForPracticeBidding() => Arrange(Direction.SOUTH, isDummy: true, ContainerMode.LessonBidding);

    public void ArrangeAllCardsOpenForPlay() => Deck.EachSeat(seat =>
    {
        ArrangePlayerCards(seat, isDummy: seat != Direction.SOUTH);
        ArrangeCardsContainers(seat, seat == Direction.SOUTH ? ContainerMode.DuringPlay : ContainerMode.Dummy);
    });

    /// <summary>Spreads an open hand again as it was last spread, after a card left it or came back.</summary>
    internal void LayOutAgain(Direction seat)
    {
        if (seats[seat].ArrangementData is { } row)
        {
            seats[seat].ArrangeCards(row);
        }
        else
        {
            LayOut(seat, isDummy: true);
        }
    }

    internal void LayOut(Direction seat, bool isDummy, bool angled = true, bool? fromZero = null) =>
        seats[seat].ArrangeCards(registry.GetCardArrangementData(seat, isDummy, angled, fromZero, IsBigCards));

    internal void Arrange(Direction seat, bool isDummy, ContainerMode mode)
    {
        LayOut(seat, isDummy);
        ArrangeCardsContainers(seat, mode);
    }

    private void ArrangeInFlatRows(ContainerMode mode)
    {
        MakeUntouchable();
        LayOut(Direction.NORTH, isDummy: true, angled: false);
        LayOut(Direction.EAST, isDummy: false, angled: false, fromZero: true);
        LayOut(Direction.SOUTH, isDummy: true, angled: false);
        LayOut(Direction.WEST, isDummy: false, angled: false);
        ArrangeAllCardsContainers(mode);
    }

    private void MakeUntouchable()
    {
        seats[Direction.NORTH].MakeCardsInteractable(false);
        seats[Direction.SOUTH].MakeCardsInteractable(false);
    }
}
