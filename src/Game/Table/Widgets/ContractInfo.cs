/*
 * A clickable tile whose content is replaced as a whole by Initialize, so one instance serves deal
 * after deal. Clicks on the tile are passed on through ContractButtonClicked. Vulnerability can
 * also be changed alone, without touching the level or strain.
 */
namespace NimbleBridge.Table;

/// <summary>The contract at a glance: level, strain, double and declarer.</summary>
public sealed class ContractInfo : Tile
{
    private readonly Heading _level = new Heading().OneLine();
    private readonly Picture _strain = new() { Height = 66 };
    private readonly Label _doubled = new Body().Bold().OneLine().Inked(Theme.DeepDanger);
    private readonly SeatLetter _declarer = new(Direction.SOUTH, 68);

    public ContractInfo()
        : base(null, Surfaces.Paper with { Radius = Surfaces.SmallRadius, Shadow = 8 })
    {
        (Name, Ink, Inset, MinHeight) = ("Contract", Theme.Ink, new Insets(Gap.Small, Gap.Tiny), 120);
        Add(new Row(Gap.Small) { new Row(Gap.Tiny / 2) { _level, _strain, _doubled }, _declarer });
        // The event is read at each click, so handlers may subscribe after construction, and a
        // click with none does nothing.
        Clicked += () => ContractButtonClicked?.Invoke();
    }

    public event Action? ContractButtonClicked;

    public void Initialize(
        int contract,
        CardSuit trumpSuit,
        Direction declarer,
        bool isDoubled,
        bool isRedoubled,
        Vulnerability vulnerability,
        bool setContractColorBasedOnSuit = false)
    {
        _level.Text = contract.ToString();
        // Null clears the suit colour that an earlier call may have set.
        _level.Ink = setContractColorBasedOnSuit ? SuitColors.Of(trumpSuit) : null;
        // PASS has no strain to draw, so the picture is emptied and the last contract's strain
        // does not linger.
        _strain.Sprite = trumpSuit == CardSuit.PASS ? null : CallArt.Strain(trumpSuit);
        (_doubled.Text, _doubled.Active) = (isRedoubled ? "XX" : "X", isDoubled || isRedoubled);
        _declarer.Seat = declarer;
        InitVulnerability(vulnerability, declarer);
    }

    /// <summary>
    /// Only the colour follows the declarer's side here; the letter shown stays as Initialize set
    /// it.
    /// </summary>
    public void InitVulnerability(Vulnerability vulnerability, Direction declarer) =>
        _declarer.IsVulnerable = BridgeHelpers.IsVulnerable(vulnerability, BridgeHelpers.GetTeam(declarer));

    /// <summary>Lifts the widget above the overlays, or drops it back.</summary>
    public void SetTopOrder(bool isTop) => SortingOrder = isTop ? TableOrder.Lifted : null;
}
