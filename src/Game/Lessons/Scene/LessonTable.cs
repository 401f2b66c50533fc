using static NimbleBridge.Bridge.Direction;

namespace NimbleBridge.Lessons;

/// <summary>Deals a lesson's cards, lays the hands out, and turns the table.</summary>
public sealed class LessonTable(GameFacade facade, LessonObjectsView view)
{
    private const float TurnSeconds = 0.2f;
    private const float DummyShift = 0.6f;

    private readonly HashSet<Direction> _lifted = [];
    private bool _declarerWasMoved;

    /// <summary>A deal has been put on the table, and its play begins anew.</summary>
    public event Action? Dealt;

    public LessonLayout Layout { get; set; } = new();

    public bool DummyShown { get; set; }

    public static LearningHand Deal => (LearningHand)BridgeManager.Instance.SelectedHand;

    private CardsController Cards => facade.CardsController;

    /// <summary>Hides the toolbar's widgets that mean nothing before a lesson's first trick.</summary>
    public void ClearToolbar()
    {
        var toolbar = facade.GameToolbarController;
        toolbar.SetTricksVulnerability(Vulnerability.NONE);
        toolbar.SetActiveTricks(false);
        toolbar.SetActiveLastTrick(false);
        toolbar.SetActiveSettingsButton(false);
        toolbar.SetContractActive(false);
        toolbar.SetActiveRegularMode(false);
    }

    public void ShowOpponents(BotOpponentsType opponents)
    {
        Action? show = opponents switch
        {
            BotOpponentsType.ZaveZuvidi => facade.PlayerImages.EnableZuvidiAndZave,
            BotOpponentsType.VirazovRezavar => facade.PlayerImages.EnableVirazovAndRezavar,
            BotOpponentsType.Doctors => facade.PlayerImages.EnableDoctors,
            _ => null,
        };
        show?.Invoke();
    }

    /// <summary>Clears the table, plays the intro if there is one, deals the selected deal and starts its play.</summary>
    public IEnumerator<Wait> StartGame(IEnumerator<Wait>? intro = null, bool clearAuction = true)
    {
        facade.TableTop.KillTweens();
        facade.TableTop.Alpha = 1;
        facade.TableTop.MoveXTo(0, 0.2f);
        facade.BiddingController.Hide();
        ClearToolbar();
        if (clearAuction)
        {
            Deal.Bids.Clear();
        }

        Rebind();
        Cards.Active = false;
        view.HideBackdrops();
        if (intro is not null)
        {
            yield return Wait.For(intro);
        }

        yield return Wait.For(DealOut());
    }

    /// <summary>Gives every seat its cards back, with the table unturned and no trick played.</summary>
    public void Rebind()
    {
        TurnBack();
        Array.ForEach([NORTH, SOUTH], seat => SetCardsTopOrder(seat, false));
        Cards.ResetCardViews();
        Cards.ReassignAllCardViews();
        Deal.ResetOrderedCards();
        foreach (var seat in Deck.Seats)
        {
            PlayersCardsManager.Reorder(Deal, seat, GameManager.Instance.Settings);
        }

        Cards.Initialize(Deal);
        Cards.SetActiveAllCards(true);
        facade.TableTopController.DirectionBadges.Initialize(Deal.Vulnerability);
        RestartPlay();
        Dealt?.Invoke();
    }

    public void RestartPlay()
    {
        Deal.PlayedCards.Clear();
        (DummyShown, view.InfoBar.Active, Cards.WaitForPlayerCardSelection) = (false, false, false);
        facade.PlayedCardsContainer.Position = Vector2.Zero;
        BridgeManager.Instance.StartHand(Deal.HasDummy, autoPlaySouthSingletons: false);
    }

    /// <summary>Puts another deal on the table at once, face up and without dealing it.</summary>
    public void ShowTutorialHand(LearningHand deal)
    {
        TurnBack();
        BridgeManager.Instance.SelectedHand = deal;
        Rebind();
        Cards.ShowCards();
        Cards.Arranger.ArrangeAllCardsOpenForPlay();
    }

    public void ShowTableAndCards()
    {
        facade.TableTop.KillTweens();
        facade.TableTop.Alpha = 1;
        Cards.SetActiveAllCards(true);
        ArrangeCards();
    }

    public void ArrangeCards()
    {
        if (Layout.StandardPlay)
        {
            Cards.Arranger.ArrangeCardsInitially();
        }
        else
        {
            Array.ForEach([NORTH, EAST, WEST], seat => Arrange(seat, isDummy: true, ContainerMode.Dummy));
        }

        Arrange(SOUTH, !Layout.ArrangeSouthCardsForPlaying, Layout.ArrangeSouthCardsForPlaying
            ? ContainerMode.DuringPlay
            : ContainerMode.AllCardsOpen);
        foreach (var seat in Layout.OpponentsCardsAreHidden ? [EAST, WEST] : Array.Empty<Direction>())
        {
            Cards.ShowCardsFaces(seat, false);
            Arrange(seat, isDummy: false, Layout.StandardPlay ? ContainerMode.Initial : ContainerMode.NorthIsDummy);
        }
    }

    /// <summary>Moves the hands aside for an auction in which only South's cards show.</summary>
    public void ArrangeForAuction()
    {
        var isWide = World.Current.Screen.IsLandscape;
        foreach (var seat in new[] { NORTH, EAST, WEST })
        {
            Cards.SetActive(seat, isWide && Layout.StandardPlay);
            if (isWide && Layout.StandardPlay)
            {
                Cards.Arranger.ArrangeCardsContainers(seat, ContainerMode.LandscapeBidding);
            }
        }
        Arrange(SOUTH, isDummy: false, ContainerMode.Initial);
    }

    public void Arrange(Direction seat, bool isDummy, ContainerMode mode)
    {
        Cards.Arranger.ArrangePlayerCards(seat, isDummy);
        Cards.Arranger.ArrangeCardsContainers(seat, mode);
    }

    /// <summary>Sorts the hands that lie face up by the player's settings, now that trumps are known.</summary>
    public void ReorderCards(bool arrangeCards = true)
    {
        ReorderPlayerCards(SOUTH, openHandMode: true, isDummy: false, arrangeCards: true);
        foreach (var seat in Layout.StandardPlay ? Array.Empty<Direction>() : [NORTH, WEST, EAST])
        {
            ReorderPlayerCards(seat, LiesOpen(seat), LiesOpen(seat), arrangeCards);
        }
    }

    public void ReorderPlayerCards(Direction seat, bool openHandMode, bool isDummy, bool arrangeCards)
    {
        PlayersCardsManager.Reorder(Deal, seat, GameManager.Instance.Settings);
        Cards.InitializePlayerCardViews(seat, openHandMode);
        if (arrangeCards)
        {
            Cards.Arranger.ArrangePlayerCards(seat, isDummy);
        }
    }

    /// <summary>Whether the seat's cards are laid out in the open, as a dummy's are.</summary>
    public bool LiesOpen(Direction seat) => Layout.StandardPlay
        ? DummyShown && seat == DisplayedDummy
        : seat == NORTH || (seat != SOUTH && !Layout.OpponentsCardsAreHidden);

    public void ShowDummyCards()
    {
        var dummy = DisplayedDummy;
        facade.PlayedCardsContainer.Position = new Vector2(dummy switch { WEST => DummyShift, EAST => -DummyShift, _ => 0 }, 0);
        Cards.Arranger.ArrangeCardsContainers(dummy, ContainerMode.Dummy);
        if (dummy == NORTH)
        {
            Array.ForEach([EAST, WEST], seat => Cards.Arranger.ArrangeCardsContainers(seat, ContainerMode.NorthIsDummy));
        }

        ReorderPlayerCards(dummy, openHandMode: true, isDummy: true, arrangeCards: true);
        DummyShown = true;
    }

    /// <summary>Lifts a hand over the lesson's dimmer, or puts it back.</summary>
    public void SetCardsTopOrder(Direction seat, bool top)
    {
        if (!(top ? _lifted.Add(seat) : _lifted.Remove(seat)))
        {
            return;
        }

        Cards.SetCardsSortingOrder(seat, top ? TableOrder.Lifted : -TableOrder.Lifted, force: true);
        Events.ChangeCardSortingOrderBlockState(_lifted.Count > 0);
    }

    /// <summary>When North declares, turns the table so that the player declares from the South seat.</summary>
    /// <param name="moveDeclarer">Also names South as the deal's declarer.</param>
    public IEnumerator<Wait> TurnIfNorthDeclares(bool moveDeclarer = false)
    {
        if (Deal.Declarer != NORTH || Deal.SouthAndNorthCardsSwiped)
        {
            yield break;
        }

        yield return Wait.For(Cards.CardsContainer.RotateBy(-180, TurnSeconds));
        Cards.CardsContainer.Rotation = 0;
        SwapSeats();
        if (_declarerWasMoved = moveDeclarer)
        {
            AuctionRules.SetDeclarer(Deal, SOUTH);
        }

        BridgeManager.Instance.Current = WEST;
        Cards.InitializeAllCardViews(openHandMode: !Layout.StandardPlay);
        ArrangeCards();
    }

    /// <summary>Undoes the turn of the selected deal, if it was turned.</summary>
    public void TurnBack()
    {
        if (!Deal.SouthAndNorthCardsSwiped)
        {
            return;
        }

        SwapSeats();
        if (_declarerWasMoved)
        {
            AuctionRules.SetDeclarer(Deal, NORTH);
        }
    }

    /// <summary>Selects another deal, leaving the last one and the seats' badges as they were before any turn.</summary>
    public void ChangeHand(LearningHand deal)
    {
        if (BridgeManager.Instance.SelectedHand is LearningHand)
        {
            TurnBack();
        }

        BridgeManager.Instance.SelectedHand = deal;
    }

    private static Direction DisplayedDummy => Deal.Dummy == SOUTH ? NORTH : Deal.Dummy;

    private void SwapSeats()
    {
        Deal.SwipeCards();
        Deal.SouthAndNorthCardsSwiped = !Deal.SouthAndNorthCardsSwiped;
        if (Deal.SouthAndNorthCardsSwiped)
        {
            facade.TableTopController.DirectionBadges.SwipeBadgeTexts();
        }
        else
        {
            facade.TableTopController.DirectionBadges.ResetBadgeTexts();
        }
    }

    private IEnumerator<Wait> DealOut()
    {
        Cards.Active = true;
        facade.PlayerImages.Show();
        var mode = Layout.StandardPlay ? GameMode.JUST_PLAY : GameMode.LESSON;
        facade.CardsDealingAnimation.Play(Deal.CardsOfSouthPlayer.Count, mode, null, Layout.OpponentsCardsAreHidden);
        yield return Wait.While(() => facade.CardsDealingAnimation.IsPlaying);
        ShowTableAndCards();
        facade.PlayerImages.MoveOutScreen();
        yield return Wait.Seconds(0.25f);
    }
}
