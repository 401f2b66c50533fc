namespace NimbleBridge.Deals;

/// <summary>
/// The app-wide owner of the deal in play: it deals or installs the deal, keeps its play state and finds the robots' cards.
/// </summary>
public sealed class BridgeManager(IBiddingSystemService biddingSystemService) : Singleton<BridgeManager>
{
    public static readonly TrickPlayedSignal OnTrickPlayed = new();

    private readonly PlayState _play = new(new Hand());
    private Direction _dealer = Direction.NORTH;
    private SeatControl _control;
    private bool _warnedOfMissingSolver;

    /// <summary>The deal in play; an empty one before the first.</summary>
    public Hand SelectedHand { get => _play.Hand; set => _play.Hand = value; }

    public ComputerPlayMode PlayMode { get; set; } = ComputerPlayMode.PlayByAnalyzingGeneratedHands;
    public int NumberOfGeneratedHands { get; set; } = SimulationPlayer.TableLayouts;

    /// <summary>The target of <see cref="ComputerPlayMode.SpecificNofTricks"/>.</summary>
    public int NumberOfTricks { get; set; }

    public bool UseDDSPluginForLesson { get; set; }
    public ComputerPlayMode DDSPlayModeForLesson { get; set; }

    /// <summary>The call that a lesson hands to the auction for the seat on turn.</summary>
    public Bid? LessonPlayerBid { get; set; }

    public bool WaitForPlayerCardSelection { get; set; }

    /// <summary>What the last <see cref="GeneratedHandsAnalyzer"/> chose.</summary>
    public Card? GeneratedCard { get; set; }

    public OpeningLeadCard? OpeningLeadCard { get; set; }

    /// <summary>What the robots were thinking in this deal; kept only in development.</summary>
    public string LastHandLogs { get; private set; } = "";

    public int MadeTricks { get => _play.MadeTricks; set => _play.MadeTricks = value; }
    public int NSTricks { get => _play.NSTricks; set => _play.NSTricks = value; }
    public int EWTricks { get => _play.EWTricks; set => _play.EWTricks = value; }

    /// <inheritdoc cref="PlayState.Current"/>
    public Direction Current { get => _play.Current; set => _play.Current = value; }

    public Card? CurrentCard { get => _play.CurrentCard; set => _play.CurrentCard = value; }
    public CardSuit CardWithSpecificSuit { get => _play.RequiredSuit; set => _play.RequiredSuit = value; }
    public int TrickNumber => _play.TrickNumber;
    public Direction TrickWinner => _play.TrickWinner;
    public BaseCard? TrickWinnerCard => _play.TrickWinnerCard;
    public CardSuit CurrentTrickSuit => _play.CurrentTrickSuit;
    public List<PlayedCard> PlayedCardsInTrick => _play.PlayedCardsInTrick;
    public List<ShowOut> PlayerSuitShowOuts => _play.PlayerSuitShowOuts;

    /// <summary>The lesson's script for the trick in progress.</summary>
    public Trick? CurrentTrick => LessonHand?.Tricks.Find(trick => trick.Number == TrickNumber);

    private static bool InLesson => GameManager.Instance.Mode == GameMode.LESSON;

    private LearningHand? LessonHand => InLesson ? SelectedHand as LearningHand : null;

    /// <summary>Deals a fresh deal on the device and installs it.</summary>
    public Hand GeneratePracticeHand() => GeneratePracticeHand(new RandomDealer(World.Random).DealForPlayer(_dealer));

    /// <summary>Installs a given deal, ready for its auction.</summary>
    public Hand GeneratePracticeHand(Hand hand)
    {
        (SelectedHand, _dealer, OpeningLeadCard) = (hand, hand.Dealer, null);
        (hand.NumberOfCards, hand.TrumpSuit) = (Deck.CardsPerSeat, CardSuit.NONE);
        (hand.Bids, hand.PlayedCards) = ([], []);
        return hand;
    }

    public void RotateDealer() => _dealer = _dealer.NextPlayer();

    /// <summary>Begins the play, once the contract is set.</summary>
    public void StartHand(bool hasDummy, bool autoPlaySouthSingletons) =>
        ContinueHand(hasDummy, autoPlaySouthSingletons, [], 1, CardSuit.NONE, SelectedHand.Leader, 0, 0, 0);

    public void ContinueHand(
        bool hasDummy, bool autoPlaySouthSingletons, IEnumerable<PlayedCard> playedCardsInTrick, int trickNumber, CardSuit trickSuit,
        Direction current, int madeTricks, int nsTricks, int ewTricks)
    {
        _control = new SeatControl(hasDummy, autoPlaySouthSingletons);
        _play.Continue(playedCardsInTrick, trickNumber, trickSuit, current, madeTricks, nsTricks, ewTricks);
        (GeneratedCard, OpeningLeadCard, LastHandLogs) = (null, null, "");
        AddToLog($"Declarer: {SelectedHand.Declarer}\nContract: {SelectedHand.ContractValue}{SelectedHand.TrumpSuit}\n\n");
        WarnOnceOfMissingSolver();
    }

    /// <summary>Finds the card of the seat on turn and, unless told not to, records it. None means that the player has to choose.</summary>
    /// <param name="autoPlayCards">Plays the player's seats too, by the heuristics.</param>
    public Card? Play(Card? specificCard = null, bool addCardToTrick = true, bool autoPlayCards = false)
    {
        CardWithSpecificSuit = CardSuit.NONE;
        CurrentCard = specificCard ?? (autoPlayCards ? GetRandomCard(autoPlayCards: true) : GetPlayingCard());
        if (CurrentCard is not null && addCardToTrick)
        {
            AddPlayedCard(CurrentCard);
        }

        return CurrentCard;
    }

    public void AddPlayedCard(BaseCard card) => _play.AddPlayedCard(card);

    public void MoveNext() => _play.MoveNext();

    /// <summary>Takes the card that the player picked, if it is allowed.</summary>
    public bool SelectCard(Card card)
    {
        if (!WaitForPlayerCardSelection)
        {
            return false;
        }

        if (!(CurrentCard?.ValueEquals(card) ?? _play.CanPlay(card)))
        {
            var suit = CardWithSpecificSuit != CardSuit.NONE ? CardWithSpecificSuit : CurrentTrickSuit;
            Log.Error($"Should play {CurrentCard?.ToString() ?? suit.ToString()}");
            return false;
        }

        WaitForPlayerCardSelection = false;
        if (CurrentCard is null)
        {
            AddPlayedCard(CurrentCard = card);
        }

        return true;
    }

    public void EndTrick(bool autoClaim = false) =>
        _play.EndTrick(() =>
            OnTrickPlayed.Raise(PlayedCardsInTrick, SelectedHand, TrickWinner, TrickNumber == Deck.CardsPerSeat, autoClaim));

    public void ClearLastTrick() => _play.ClearLastTrick();

    /// <summary>The lesson's card, else the analyzer's, else the heuristics'; for the player's seats only a forced card.</summary>
    public Card? GetPlayingCard()
    {
        if (CurrentTrick?[Current] is { PlaySpecificCard: true } scripted)
        {
            CardWithSpecificSuit = scripted.Suit;
            if (scripted.IsForced)
            {
                return scripted;
            }
        }

        var usesSolver = InLesson ? UseDDSPluginForLesson : GameManager.Instance.UseDDSPlugin;
        var advised = usesSolver && SeatControl.AsksSolver(Current, SelectedHand, LessonHand) ? GeneratedCard : null;
        return advised is not null && _play.CanPlay(advised)
            ? _play.CurrentCards.Find(advised.ValueEquals)
            : GetRandomCard(autoPlayCards: false);
    }

    /// <summary>The heuristics' card for a robot's seat; for the player's, a forced card or none.</summary>
    public Card? GetRandomCard(bool autoPlayCards) =>
        autoPlayCards || _control.IsRobot(Current, SelectedHand, LessonHand) ? CardHeuristics.Choose(_play)
        : _control.PlaysForcedCards(Current) ? CardHeuristics.GetSingletonOrNull(_play)
        : null;

    internal void AddToLog(string text)
    {
        if (GameManager.Instance.CurrentEnvironment != BuildEnvironment.Production)
        {
            LastHandLogs += text;
        }
    }

    protected override void Start()
    {
        biddingSystemService.SetSavedBiddingSystem();

        // The engine's rules and the solver load on first use, which had better not be in the middle of a deal.
        var engine = KestrelImport.Fork();
        World.Background.Run(
            () => (Call: new BiddingService(engine).MakeTestBid(), HasSolver: DdsHelper.IsAvailable),
            ready => Log.Info($"Test bid: {ready.Call}; solver found: {ready.HasSolver}"));
    }

    private void WarnOnceOfMissingSolver()
    {
        if (_warnedOfMissingSolver || DdsHelper.IsAvailable)
        {
            return;
        }

        _warnedOfMissingSolver = true;
        PopupManager.Instance.ShowMessagePopup(
            "The robots will play their cards like beginners, because the DDS solver isn't installed. " +
            "On Debian and Ubuntu install the package libdds0; elsewhere put dds.dll or libdds.dylib beside the game.", "OK");
    }
}
