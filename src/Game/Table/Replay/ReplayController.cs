/*
 * Steps through a DealReplay by means of one counter, _tricksShown, which the view's buttons raise
 * and lower. Initialize sets up the table and calls ArrangeCards, which rebuilds the position from
 * the dealt hands; the steps then play or take back a single trick. Each of these ends in
 * ShowPosition, which brings the toolbar, the auction and the highlights in line with the counter.
 * OnDisable undoes the table-wide settings that Initialize made.
 */
namespace NimbleBridge.Table;

/// <summary>Shows a finished deal again: its auction, and then its play, one trick a step.</summary>
public sealed class ReplayController : Node
{
    private const float StepSeconds = 0.2f;

    private readonly CardsController _cards;
    private readonly GameToolbarController _toolbar;
    private readonly DirectionBadges _badges;
    private readonly IBiddingSystemService _biddingSystem;
    private readonly ReplayView _view;
    private DealReplay? _replay;
    /// <summary>
    /// Runs from 0, where the auction shows, to Replay.Tricks.Count; the last trick shown has the
    /// index one below it.
    /// </summary>
    private int _tricksShown;

    public ReplayController(GameFacade table, IBiddingSystemService biddingSystem)
    {
        (_cards, _toolbar, _biddingSystem) = (table.CardsController, table.GameToolbarController, biddingSystem);
        _badges = table.TableTopController.DirectionBadges;
        _view = Add(new ReplayView());
        // A function rather than a value, so that each call measures the hands and the screen as
        // they are then.
        _view.Rooms = () => TableRoom.Around(seat => _cards.TrickArea.HandAt(seat, false), TableFrame.For(World.Screen));
        _view.PointsFromBeside = () => _cards.TrickArea.PointsFromBeside;
        _view.Next.Clicked += () => (_tricksShown == 0 ? ViewPlay : (Action)StepForward)();
        _view.Previous.Clicked += StepBack;
        _view.Exit.Clicked += () => Exit(isExited: true);
        _view.Report.Clicked += () => DealReport.Offer(Replay.Hand, biddingSystem);
        this.Fill().Hidden().SortingOrder = TableOrder.Panels;
    }

    /// <summary>True when the player left; false when the last step ran past the last trick.</summary>
    public event Action<bool>? OnFinished;

    /// <summary>The deal being watched, if any.</summary>
    public Hand? Hand => _replay?.Hand;

    private DealReplay Replay => _replay ?? throw new InvalidOperationException("No replay is open.");

    public void Initialize(DealReplay replay)
    {
        // Closes a replay that is still open, so that its OnDisable clears the old state before
        // the new one is set. The other way round, it would wipe the new replay.
        Active = false;
        (_replay, _tricksShown, Active) = (replay, 0, true);
        if (replay.BiddingSystem is { } system)
        {
            // Not saved in the preferences, so that OnDisable can return to the player's own
            // system.
            _biddingSystem.SetBiddingSystem(_biddingSystem.Convert(system), saveInPreferences: false);
        }

        _cards.SetCardFace(replay.CardFaceId);
        _cards.TrickArea.IsBetweenOpenHands = true;
        _toolbar.InitializeRegularMode(replay.Hand);
        _toolbar.SetContractActive(true);
        _toolbar.SetActiveLastTrick(false);
        _view.BiddingTab.Initialize(replay.Hand.Bids, replay.Hand.Vulnerability);
        ArrangeCards();
    }

    /// <summary>Sorts the hands as the settings now say, and lays the deal out as far as it has been shown.</summary>
    public void ArrangeCards()
    {
        // The views are reset and the hands sorted before the cards are assigned; the tricks come
        // last, because they are played out of the arranged hands.
        _cards.ResetCardViews();
        foreach (var seat in Deck.Seats)
        {
            PlayersCardsManager.Reorder(Replay.Hand, seat, GameManager.Instance.Settings);
        }

        _cards.SetPlayerCards(Replay.Hand);
        _cards.InitializeAllCardViews(openHandMode: true);
        _cards.SetActiveAllCards(true);
        _cards.Arranger.ArrangeAllCardsForViewReplay();
        foreach (var trick in Replay.Tricks.Take(_tricksShown))
        {
            Play(trick);
        }

        ShowPosition();
    }

    public void Exit(bool isExited)
    {
        if (Active)
        {
            // Cleared before the event is raised, so that a handler that calls Exit again does not
            // raise it twice.
            Active = false;
            OnFinished?.Invoke(isExited);
        }
    }

    // Every way out of a replay passes here, the closing of the table too.
    protected override void OnDisable()
    {
        _replay = null;
        _cards.SetCardFace(null);
        _cards.TrickArea.IsBetweenOpenHands = false;
        _biddingSystem.SetSavedBiddingSystem();
    }

    private void ViewPlay()
    {
        // With neither tricks nor a claim there is nothing to step to, and the exit counts as the
        // player's. A claim without tricks goes on to StepForward, which announces it.
        if (Replay is { Tricks.Count: 0, ClaimedBy: null })
        {
            Exit(isExited: true);
            return;
        }

        StepForward();
    }

    private void StepForward()
    {
        // With ten tricks and a claim, the first ten steps play tricks and the eleventh shows the
        // claim; without a claim, the eleventh ends the replay.
        if (_tricksShown < Replay.Tricks.Count)
        {
            Play(Replay.Tricks[_tricksShown++]);
            ShowPosition();
            // Both buttons rest for StepSeconds, so that quick clicks cannot run steps into each
            // other.
            _view.Next.Interactable = _view.Previous.Interactable = false;
            this.After(StepSeconds, () => _view.Next.Interactable = _view.Previous.Interactable = true);
        }
        else if (Replay.ClaimedBy is { } side)
        {
            PopupManager.Instance.ShowConfirmationPopup(
                $"{(side == Team.EW ? "East/West" : "North/South")} claimed all remaining tricks.", () => Exit(isExited: true));
        }
        else
        {
            Exit(isExited: false);
        }
    }

    private void StepBack()
    {
        // Needs at least one trick shown: from 3 the counter drops to 2, which is also the index
        // of the trick to take back. Its cards return in the reverse of the order they were played
        // in.
        foreach (var card in Enumerable.Reverse(Replay.Tricks[--_tricksShown]))
        {
            _cards.PutBackPlayedCard(card);
        }

        ShowPosition();
    }

    private void Play(PlayedCard[] trick)
    {
        // The trick before has to leave the table first, so that only the new one lies there.
        _cards.HideLastTrickPlayedCardsInstantly();
        foreach (var (order, card) in trick.Index())
        {
            _cards.ReplayCardInstantly(card, order);
        }
    }

    private void ShowPosition()
    {
        // The counter never exceeds the tricks played, so claimed tricks are not counted here.
        var (ns, ew) = Replay.CountTricks(_tricksShown);
        _toolbar.SetTricks(ns, ew, showTotalTricksNumber: true);
        _view.ShowAuction(_tricksShown == 0);
        // Offered at the auction and once the whole hand is played out, such as 13 of 13 tricks; a
        // deal cut short by a claim has it at the auction only.
        _view.Report.Active = _tricksShown == 0 || _tricksShown == Replay.Hand.NumberOfCards;

        // The auction lies over the middle of the table, where the badges would peep out from under it.
        _badges.Active = _tricksShown > 0;
        if (_tricksShown == 0)
        {
            _view.PointAtLead(null);
            return;
        }

        var trick = Replay.Tricks[_tricksShown - 1];
        _cards.ShowLastTrickPlayedCards();
        _cards.HighlightWinningCard(Replay.GetWinner(trick).Card);
        _view.PointAtLead((_cards.PlayedCardsOnTable[^1], trick[0].Player));
    }
}
