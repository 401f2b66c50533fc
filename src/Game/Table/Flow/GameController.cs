namespace NimbleBridge.Table;

/// <summary>Leads a deal from the opening of the table through the dealing and the auction to the card play.</summary>
public sealed class GameController(
    GameFacade table,
    DealState deal,
    TableSeating seating,
    TableIntro intro,
    CardPlay play,
    DealEnding ending,
    TableReplays replays,
    IInterruptedHandManager savedDeals)
{
    /// <summary>The card play is starting, or resuming, after these calls.</summary>
    public static readonly GlobalSignal<List<Bid>> OnBiddingComplete = new();

    /// <summary>The last trick is over; the deal is not scored yet.</summary>
    public static readonly GlobalSignal<Hand> OnDealPlayed = new();

    public static readonly GlobalSignal<GameResult> OnDealFinished = new();

    public static readonly GlobalSignal OnPlayNextHand = new();

    private const float TableFadeTime = 0.5f;

    private static readonly PerWorld<GamePhase> CurrentPhase = new();

    /// <summary>The player would rather have a new deal than go on with the interrupted one.</summary>
    public event Action? InterruptedHandDeclined;

    public static GamePhase Phase
    {
        get => CurrentPhase.Value;
        set => CurrentPhase.Value = value;
    }

    /// <summary>Half the height of the table that the camera sees, in world units.</summary>
    public static float Height => TableFrame.For(World.Current.Screen).Height;

    public static float Width => TableFrame.For(World.Current.Screen).Width;

    private CardsController Cards => table.CardsController;

    private Hand Hand => deal.Hand;

    /// <summary>Starts the table on the selected deal, dropping whatever was going on.</summary>
    public void Initialize(bool showIntroPopup, bool showInterruptedHandMessage)
    {
        Halt();
        Phase = GamePhase.Bidding;
        table.GameToolbarController.SetActiveBiddingMode(true);
        seating.Bind();

        var mode = GameManager.Instance.Mode;
        if (mode == GameMode.VIEW_GAME_REPLAY && GameManager.Instance.GameReplayToShow is { } replay)
        {
            replays.OpenOn(replay);
        }
        else if (mode == GameMode.JUST_PLAY && showInterruptedHandMessage && savedDeals.HasHand()
            && (Hand.LocalGeneratedHand || savedDeals.Hand!.GUID == Hand.GUID))
        {
            OfferInterruptedHand();
        }
        else if (mode == GameMode.TOURNAMENT && Hand.TournamentInterruptedHand)
        {
            savedDeals.SetHand(Hand);
            ContinueInterruptedHand();
        }
        else
        {
            deal.Run(StartUsualPlay(showIntroPopup));
        }
    }

    /// <summary>Stops the deal where it is, and clears away what it had put on the screen.</summary>
    public void Halt()
    {
        deal.Reset();
        play.Halt();
        replays.Viewer.Active = false;
        table.CardsDealingAnimation.Stop();
        table.PlayerImages.Hide();
        table.BiddingController.Hide();
        table.CardScaler.Reset();
        table.TableTop.KillTweens();
        (table.TableTop.Alpha, table.TableTop.Position) = (1, Vector2.Zero);
        table.TableTopController.DirectionBadges.Active = false;
    }

    /// <summary>The auction is over.</summary>
    public void StartPlayingHand(bool allPassed)
    {
        deal.IsAuctionOpen = false;
        deal.StopSequences();
        if (allPassed)
        {
            ending.PassOut();
        }
        else
        {
            deal.Run(play.Start());
        }
    }

    private IEnumerator<Wait> StartUsualPlay(bool showIntroPopup)
    {
        Hand.PlayedCards = [];
        if (showIntroPopup && TableIntro.TakeTurn())
        {
            Cards.Active = false;
            yield return Wait.For(intro.Play());
            Cards.Active = true;
        }

        var dealing = table.CardsDealingAnimation;
        table.PlayerImages.Show();
        dealing.Play(Hand.CardsOfSouthPlayer.Count, GameMode.JUST_PLAY, completed: null);
        if (PracticeView.IsPractice && Hand.Bids.Count > 0)
        {
            yield return Wait.While(() => dealing.IsPlaying);
            table.PlayerImages.MoveOutScreen();
            table.CardScaler.Scale();
            StartPlayingHand(allPassed: false);
            yield break;
        }

        // The auction fades in as South's cards turn face up; the box waits for them to lie still.
        yield return Wait.While(() => dealing.IsPlaying && !dealing.IsTurningFaceUp);
        table.PlayerImages.MoveOutScreen();
        table.TableTop.FadeTo(0, TableFadeTime);
        deal.IsAuctionOpen = true;
        table.BiddingController.AreHandsDealt = () => !dealing.IsPlaying;
        StartAuction(isNewRound: true);

        // The hands take their places for the auction once the dealing has put them down, not under it.
        yield return Wait.While(() => dealing.IsPlaying);
        table.CardScaler.Scale();
        seating.ArrangeForAuction();
    }

    private void OpenAuction(bool isNewRound)
    {
        deal.IsAuctionOpen = true;
        seating.ArrangeForAuction();
        StartAuction(isNewRound);
    }

    private void StartAuction(bool isNewRound)
    {
        table.BiddingController.ShowLessonsBidsContainer = PracticeView.IsPractice;
        table.BiddingController.Initialize(isNewRound, startBidding: true);
    }

    private void OfferInterruptedHand()
    {
        Cards.SetActiveAllCards(false);
        if (savedDeals.Hand!.ContractValue <= 0)
        {
            ContinueInterruptedHand();
            return;
        }

        PopupManager.Instance.ShowPopup(new InterruptedHandPopup(InterruptedHandDeclined, ContinueInterruptedHand));
    }

    private void ContinueInterruptedHand()
    {
        BridgeManager.Instance.SelectedHand = savedDeals.Hand!;
        seating.Bind();
        table.CardScaler.Scale();
        if (Hand.ContractValue != 0)
        {
            deal.Run(play.Continue());
            return;
        }

        Log.Info($"Selected Hand GUID: {Hand.GUID}");
        table.TableTop.Alpha = 0;
        OpenAuction(isNewRound: false);
    }
}
