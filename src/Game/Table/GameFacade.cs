namespace NimbleBridge.Table;

/// <summary>The objects of the table scene, for the deal's flow and for the lessons, which drive them on their own.</summary>
public sealed class GameFacade
{
    public GameFacade(IDeviceIdentifier deviceIdentifier)
    {
        Registry = new CardArrangementDataRegistry(deviceIdentifier, GameManager.Instance.Mode, TableFrame.For(World.Current.Screen));
        new CardContainersLayoutHandler(Registry).InitAllCards();
        CardsController = new CardsController(Registry, TurnNotice, TableTop);
        TableTopController.Cards = CardsController;
        TurnNotice.TrickMiddle = () => TableTopController.DirectionBadges.CanvasPosition;
        CardsDealingAnimation = new CardsDealingAnimation(CardsController, Registry);
        CardScaler = new IPadCardScaler(deviceIdentifier, CardsController);
        ContractFly = new ContractFlyAnimation(GameToolbarController.ContractInfo);
        MenuTutorial = new(GameToolbarController.BackButton, GameToolbarController.InfoButton, NavigationButtons.NextHand);
    }

    public CardsController CardsController { get; }

    public BiddingController BiddingController { get; } = new();

    public GameToolbarController GameToolbarController { get; } = new();

    public CardsDealingAnimation CardsDealingAnimation { get; }

    public ContractFlyAnimation ContractFly { get; }

    public TableTopController TableTopController { get; } = new();

    /// <summary>The felt with its badges; its <see cref="Node.Alpha"/> fades it, to show the room behind.</summary>
    public Node TableTop => TableTopController;

    /// <summary>Everything but the cards; the intros zoom into it.</summary>
    public Node GameSceneUI { get; } = new Node().Fill();

    public PlayerImages PlayerImages { get; } = new();

    public GameBackground GameBackground { get; } = new();

    public LessonRules LessonLessonRules { get; } = new();

    public Node CardsContainer => CardsController.CardsContainer;

    public Node PlayedCardsContainer => CardsController.TrickArea.PlayedCardsContainer;

    /// <summary>Hidden until a lesson shows it.</summary>
    public Button RightBottomButton { get; } = Button.Secondary("Skip Intro", null).Hidden();

    /// <summary>Takes the taps that land on no card or control.</summary>
    public Blocker TableArea { get; } = new() { Name = "Table", SortingOrder = TableOrder.Taps };

    public NavigationButtons NavigationButtons { get; } = new();

    public ExperiencedPlayerMenuTutorial MenuTutorial { get; }

    /// <summary>Points at South's hand while it is South's turn to make the opening lead.</summary>
    public Node SouthArrow { get; } = new LeadArrow().Hidden();

    public TurnNotice TurnNotice { get; } = new();

    public CardArrangementDataRegistry Registry { get; }

    public IPadCardScaler CardScaler { get; }
}
