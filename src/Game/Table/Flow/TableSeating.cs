namespace NimbleBridge.Table;

/// <summary>Sorts the four hands and puts them where each moment of a deal wants them.</summary>
public sealed class TableSeating(GameFacade table, DealState deal)
{
    private const float TrickShift = 0.6f;

    private static readonly Direction[] RobotSeats = [Direction.NORTH, Direction.EAST, Direction.WEST];

    private CardsController Cards => table.CardsController;

    private Hand Hand => deal.Hand;

    /// <summary>Gives the seats the whole of the selected deal, sorted.</summary>
    public void Bind()
    {
        Cards.ResetCardViews();
        Hand.ResetOrderedCards();
        OrderAllPlayerCards();
        Cards.Initialize(Hand);
        Cards.SetActiveAllCards(true);
    }

    public void OrderAllPlayerCards()
    {
        foreach (var seat in Deck.Seats)
        {
            PlayersCardsManager.Reorder(Hand, seat, GameManager.Instance.Settings);
        }
    }

    /// <summary>Sorts one seat's remaining cards by the player's settings, and lays them out face up.</summary>
    public void ReorderPlayerCards(Direction player, bool isDummy)
    {
        if (Cards.PlayerCards[player] is PlayerInteractiveCards touchable)
        {
            touchable.ThreeCardsMode = false;
        }

        PlayersCardsManager.Reorder(Hand, player, GameManager.Instance.Settings);
        Cards.InitializePlayerCardViews(player, openHandMode: true);
        Cards.Arranger.ArrangePlayerCards(player, isDummy);
        if (Cards.WaitForPlayerCardSelection && BridgeManager.Instance.Current == player)
        {
            SetAndHighlightValidCards(isPlaying: false);
        }
    }

    /// <summary>Marks the cards that the seat on turn may play, and raises them when a suit has been led.</summary>
    /// <param name="isPlaying">Whether the hand that isn't on turn stops answering to selection.</param>
    public void SetAndHighlightValidCards(bool isPlaying)
    {
        var bridge = BridgeManager.Instance;
        if (bridge.PlayedCardsInTrick.Count == 0)
        {
            Cards.SetValidCardsForPlay(bridge.Current, bridge.CurrentTrickSuit);

            // The player leads from either hand, so the one on turn steps forward.
            if (Hand.DeclaringSide == Team.NS)
            {
                Cards.HighlightValidCards(bridge.CurrentTrickSuit);
            }

            return;
        }

        Cards.HighlightValidCards(bridge.CurrentTrickSuit);
        if (isPlaying && Hand.DeclaringSide == Team.NS)
        {
            Cards.SetNorthCardsSelectable(bridge.Current != Direction.SOUTH);
            Cards.SetSouthCardsSelectable(bridge.Current != Direction.NORTH);
        }
    }

    public void ArrangeForAuction()
    {
        var showsRobots = PracticeView.IsPractice ? PracticeView.ShowsAllHands : Helpers.IsLandscape;
        Cards.SetActive(Direction.SOUTH, true);
        Cards.SetActiveEWNCards(showsRobots);
        if (PracticeView.ShowsAllHands)
        {
            Cards.ShowCards();
            Cards.Arranger.ArrangeAllCardsForLessonBidding();
        }
        else if (PracticeView.IsPractice)
        {
            Cards.Arranger.ArrangeSouthCardsForPracticeBidding();
        }
        else
        {
            Cards.Arranger.ArrangeCardsContainers(Direction.SOUTH, ContainerMode.Initial);
            Array.ForEach(RobotSeats, seat => Cards.Arranger.ArrangeCardsContainers(seat, ContainerMode.LandscapeBidding));
        }
    }

    /// <summary>South's hand in front of the player, the others closed or open as the mode has it, and dummy down after the lead.</summary>
    public void ArrangeForPlay()
    {
        Cards.SetActiveAllCards(true);
        Array.ForEach(RobotSeats, seat => PlayersCardsManager.Reorder(Hand, seat, GameManager.Instance.Settings));
        Cards.InitializeAndArrangeCardsForPractice(showAllCards: PracticeView.ShowsAllHands);
        ReorderPlayerCards(Direction.SOUTH, isDummy: false);
        Cards.Arranger.ArrangeCardsContainers(Direction.SOUTH, ContainerMode.DuringPlay);
        MakeRoomForDummy();
        if (deal.HasFirstCardPlayed)
        {
            ShowDummyCards();
        }
    }

    public void ShowDummyCards()
    {
        var dummy = Hand.Dummy;
        MakeRoomForDummy();
        Cards.Arranger.ArrangeCardsContainers(dummy, ContainerMode.Dummy);
        ReorderPlayerCards(dummy, isDummy: true);
        Cards.MakeCardsInteractable(Direction.NORTH, dummy == Direction.NORTH);
        if (dummy == Direction.NORTH && !PracticeView.ShowsAllHands)
        {
            Cards.Arranger.ArrangeCardsContainers(Direction.EAST, ContainerMode.NorthIsDummy);
            Cards.Arranger.ArrangeCardsContainers(Direction.WEST, ContainerMode.NorthIsDummy);
        }

        table.CardScaler.ScaleDummy(dummy, GameController.Phase);
    }

    /// <summary>Gives every seat its thirteen cards back, face up.</summary>
    public void LayAllHandsOpen()
    {
        table.CardScaler.Reset();
        Cards.ResetCardViews();
        OrderAllPlayerCards();
        Cards.SetPlayerCards(Hand);
        Cards.InitializeAllCardViews(openHandMode: true);
        Cards.Arranger.ArrangeAllCardsOpen();
        Cards.TrickArea.MakeRoomFor(Direction.NORTH, sidesOpen: true);
        Cards.SetActiveAllCards(true);
    }

    /// <summary>
    /// Moves the trick aside for a dummy at the side before the opening lead, so that neither it nor the badges around it move
    /// while the deal is played.
    /// </summary>
    private void MakeRoomForDummy()
    {
        var dummy = Hand.Dummy;
        table.PlayedCardsContainer.X = -TrickArea.Outward(dummy).X * TrickShift;
        Cards.TrickArea.MakeRoomFor(dummy, sidesOpen: PracticeView.ShowsAllHands);
    }

    /// <summary>Follows a change of the settings for the order of the cards and for practice.</summary>
    public void ApplySettings()
    {
        if (deal.IsAuctionOpen)
        {
            ReorderPlayerCards(Direction.SOUTH, isDummy: false);
            ArrangeForAuction();
        }
        else if (deal.IsPlayUnderWay)
        {
            ArrangeForPlay();
        }
    }

    /// <summary>Puts the hands back in place after the window has changed shape.</summary>
    public void ApplyOrientationChanges()
    {
        foreach (var seat in Deck.Seats)
        {
            Cards.Arranger.ReArrangeCardsContainers(seat);
        }

        if (deal.IsAuctionOpen)
        {
            ArrangeForAuction();
        }

        if (deal.IsAuctionOpen || deal.IsPlayUnderWay)
        {
            table.CardScaler.Scale();
            table.CardScaler.ScaleDummy(Hand.Dummy, GameController.Phase);
        }
    }
}
