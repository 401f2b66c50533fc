/*
 * Lays out the top bar and switches it between two states, told apart by whether the play layout
 * is active. InitializeRegularMode fills in the tricks and contract, hides the contract and then
 * turns the play layout on; SetContractActive reveals the contract later. Both the mode switch and
 * a change of screen lead to LayOut, which decides where the title goes and how far things spread.
 * The ContractInfo is shared with the practice overlay, which lifts it above itself for a while.
 */
namespace NimbleBridge.Table;

/// <summary>
/// The bar across the top of the table: the mode during the auction; the contract, tricks and last trick during the play.
/// </summary>
public sealed class GameToolbarController : Node
{
    private const float ButtonSize = 108;
    /// <summary>
    /// A button with a small gap on either side, kept free at both ends of the play layout and to
    /// the left of the title during play.
    /// </summary>
    private const float ButtonRoom = ButtonSize + 2 * Gap.Small;

    // The screen widths from which the title stays during the play, and from which the trick counts spread out.
    private const float WidthForTitle = 2200;
    private const float RoomyWidth = 2800;

    /// <summary>A lesson's title brings its own font sizes, which are too small to read.</summary>
    private const float LessonTitleScale = 1.35f;

    private static readonly Surface BarSurface =
        new(Color.Lerp(Theme.Night, Theme.NightLight, 0.5f)) { FillBottom = Theme.Night, Shadow = 16 };

    private readonly Label _title = new Heading().OneLine();
    private readonly TricksInfo _tricks = new();
    private readonly LastTrickInfo _lastTrick = new LastTrickInfo().Hidden();
    private readonly PointerArrow _vulnerabilityArrow = new PointerArrow(Side.Bottom).Hidden();
    private readonly Row _playLayout;
    private readonly Node _practiceOverlay;

    public GameToolbarController()
    {
        this.Fill().SortingOrder = TableOrder.Panels;
        // As a child of the tricks, the arrow moves with them and is hidden when they are.
        _tricks.Add(_vulnerabilityArrow);
        // The fixed-size node holds the last trick's place while it is hidden, so the row does not
        // shift when the first trick is finished.
        var lastTrickRoom = new Node { _lastTrick }.Sized(LastTrickInfo.Room.X, LastTrickInfo.Room.Y);
        _playLayout = new RigidRow { ContractInfo.Hidden(), _tricks, lastTrickRoom }.Hidden();
        var bar = Add(new Node { Background = BarSurface, Height = TableRegions.ToolbarHeight });
        bar.Dock(Anchor.Top).AddRange(
        [
            BackButton.Pin(Anchor.Left, Gap.Small),
            _title,
            new ScaleToFit { _playLayout }.Fill(new Insets(ButtonRoom, 0)),
            InfoButton.Pin(Anchor.Right, -Gap.Small),
        ]);
        _practiceOverlay = Add(new PracticeOverlay(ContractInfo, OnPracticeOverlayOkButtonClicked));
        // In a lesson the back button is lifted, so that it stays above the overlays.
        if (GameManager.Instance.Mode == GameMode.LESSON)
        {
            (BackButton.SortingOrder, _title.Scale) = (TableOrder.Lifted, LessonTitleScale);
        }

        this.Responsive((_, _) => LayOut());
    }

    public IconButton BackButton { get; } = new("back", null, ButtonStyle.Secondary, ButtonSize);

    public IconButton InfoButton { get; } = new("menu", null, ButtonStyle.Secondary, ButtonSize);

    public ContractInfo ContractInfo { get; } = new();

    /// <summary>
    /// Assigns the handlers, so each call replaces both, and null removes one.
    /// </summary>
    public void SetButtonHandlers(Action? backButtonHandler, Action? infoButtonHandler) =>
        (BackButton.OnClicked, InfoButton.OnClicked) = (backButtonHandler, infoButtonHandler);

    /// <summary>
    /// Adds to the event, so calling this twice with one handler makes it run twice for a click.
    /// </summary>
    public void SetContractClickHandler(Action contractButtonClicked) => ContractInfo.ContractButtonClicked += contractButtonClicked;

    /// <summary>
    /// The two modes are one switch: bidding on means the play layout off.
    /// </summary>
    public void SetActiveBiddingMode(bool active) => SetActiveRegularMode(!active);

    /// <summary>
    /// The flag must change before LayOut, which reads it to place and size the title.
    /// </summary>
    public void SetActiveRegularMode(bool active)
    {
        _playLayout.Active = active;
        LayOut();
    }

    /// <summary>
    /// When the South and North cards are swapped, North is shown as declarer whatever the hand
    /// says.
    /// </summary>
    public void InitializeRegularMode(Hand hand) => InitializeRegularMode(
        hand.Vulnerability,
        hand.ContractValue,
        hand.TrumpSuit,
        hand.SouthAndNorthCardsSwiped ? Direction.NORTH : hand.Declarer,
        BridgeHelpers.IsContractDoubled(hand),
        BridgeHelpers.IsContractReDoubled(hand));

    /// <summary>Switches to the play layout. The contract stays hidden until <see cref="SetContractActive"/> shows it.</summary>
    public void InitializeRegularMode(
        Vulnerability vulnerability, int contract, CardSuit trumpSuit, Direction declarer, bool isDoubled, bool isRedoubled)
    {
        _tricks.Initialize(vulnerability, contract, declarer);
        ContractInfo.Initialize(contract, trumpSuit, declarer, isDoubled, isRedoubled, vulnerability);
        SetContractActive(false);
        SetActiveRegularMode(true);
    }

    /// <summary>A hidden contract keeps its room, which is where the contract card flies to.</summary>
    public void SetContractActive(bool active) =>
        (ContractInfo.Active, ContractInfo.Alpha, ContractInfo.PassesPointer) = (true, active ? 1 : 0, !active);

    public void SetTricks(int nsTricks, int ewTricks, bool showTotalTricksNumber)
    {
        _tricks.Active = true;
        _tricks.SetTricks(nsTricks, ewTricks, showTotalTricksNumber);
    }

    /// <summary>
    /// Wanted for the vulnerability alone, this passes contract 0 and North, which a later
    /// InitializeRegularMode overwrites.
    /// </summary>
    public void SetTricksVulnerability(Vulnerability vulnerability) => _tricks.Initialize(vulnerability, 0, Direction.NORTH);

    public void SetActiveTricks(bool active) => _tricks.Active = active;

    /// <summary>
    /// The last trick starts hidden, and its first update brings it into view.
    /// </summary>
    public void UpdateLastTrick(IEnumerable<PlayedCard> lastPlayedTrick)
    {
        _lastTrick.Active = true;
        _lastTrick.UpdateLastTrick(lastPlayedTrick);
    }

    public void SetActiveLastTrick(bool active) => _lastTrick.Active = active;

    public void SetActiveLastTrickCards(bool active) => _lastTrick.SetActiveLastTrickCards(active);

    public void SetActiveSettingsButton(bool active) => InfoButton.Active = active;

    public void SetGameModeTitle(string title) => _title.Text = title;

    public void SetVulnerabilityArrowActive(bool active) => _vulnerabilityArrow.Active = active;

    /// <summary>
    /// The contract may still be transparent, so it is shown before being lifted above the overlay
    /// that explains it.
    /// </summary>
    public void ShowPracticeOverlay()
    {
        SetContractActive(true);
        ContractInfo.SetTopOrder(true);
        _practiceOverlay.Active = true;
    }

    /// <summary>
    /// Drops the contract back to its usual order, or it would stay above later overlays.
    /// </summary>
    public void OnPracticeOverlayOkButtonClicked()
    {
        _practiceOverlay.Active = false;
        ContractInfo.SetTopOrder(false);
    }

    // The title has the middle to itself during the auction; during the play it moves aside, or gives way where there is no room.
    private void LayOut()
    {
        // Both limits are exclusive: at a width of exactly 2200 the bar still counts as narrow.
        var (isWide, isRoomy) = (World.Screen.Width > WidthForTitle, World.Screen.Width > RoomyWidth);
        _tricks.LayOut(isRoomy);
        _lastTrick.HasCaption = isWide;
        _playLayout.Spacing = isWide ? Gap.Huge : Gap.Small;
        // At a width of 2000 the title shows in the auction and goes during the play; at 2400 it
        // shows in both.
        _title.Active = isWide || !_playLayout.Active;
        _title.FontSize = _playLayout.Active ? TextSize.Body : TextSize.Heading;
        _title.Pin(_playLayout.Active ? Anchor.Left : Anchor.Center, _playLayout.Active ? ButtonRoom + Gap.Small : 0);
    }
}
