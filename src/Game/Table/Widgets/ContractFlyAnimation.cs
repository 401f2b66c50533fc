/*
 * Shows the contract on a card over a dimmed table and flies it to a destination node. Initialize
 * fills in the card and then waits for as long as the node is active. The OK button starts the
 * flight, whose completion calls Hide, and Hide deactivates the node and so lets Initialize
 * finish. The one instance can be shown again, since Initialize resets what the flight changed.
 */
namespace NimbleBridge.Table;

/// <summary>Announces the contract on a card, which flies to its place in the toolbar once the player has seen it.</summary>
public sealed class ContractFlyAnimation : Node
{
    private const float AnimTime = 1;
    private const float PortraitSize = 250;

    private readonly Node _destination;
    private readonly Blocker _dimmer = new() { Background = new Surface(Theme.Dimmer) };
    private readonly Stack _portrait = new();
    private readonly DirectionBadge _badge = new(72);
    private readonly Label _level = new Label("", TextSize.Display * 1.4f, FontWeight.ExtraBold).OneLine();
    private readonly Picture _strain = new() { Height = 160 };
    private readonly Heading _doubled = new Heading().Inked(Theme.DeepDanger);
    private readonly Body _declarer = new();
    private readonly Column _card;
    private readonly Button _okButton;

    public ContractFlyAnimation(Node destination)
    {
        _destination = destination;
        _card = new Column(Gap.Tiny)
        {
            new Stack { _portrait, _badge.Pin(Anchor.BottomRight, Gap.Small) }.Sized(PortraitSize),
            new Row(Gap.Small) { _level, _strain },
            _doubled,
            _declarer,
        };
        (_card.Background, _card.Ink, _card.Padding, _card.Width) =
            (Surfaces.Paper with { Radius = Surfaces.LargeRadius }, Theme.Ink, Gap.Large, 720);
        _okButton = Button.Primary("OK", OnOkButtonClicked).With(button => button.MinWidth = 420);
        this.Fill().Hidden().AddRange([_dimmer, new Column(Gap.Large) { _card, _okButton }]);
        SortingOrder = TableOrder.Overlay;
    }

    /// <summary>Whether the opponents are the lessons' visitors rather than the usual rivals.</summary>
    public bool IsZaveAndZuvidi { get; set; }

    /// <summary>Who sits West and East otherwise; the later clubs have pairs of their own.</summary>
    public (Robot West, Robot East) Opponents { get; set; } = (SeatPortraits.West, SeatPortraits.East);

    /// <summary>Shows the card, and ends when it has arrived.</summary>
    public IEnumerator<Wait> Initialize(
        int contract, CardSuit trumpSuit, Direction declarer, bool isDoubled, bool isRedoubled, Vulnerability vulnerability)
    {
        AudioManager.Instance.PlayContractAppearsSound();
        (_level.Text, _level.Ink, _strain.Sprite) = (contract.ToString(), SuitColors.Of(trumpSuit), CallArt.Strain(trumpSuit));
        (_doubled.Text, _doubled.Active) = (isRedoubled ? "Redoubled" : "Doubled", isDoubled || isRedoubled);
        // The seat letter replaces the first letter of the enum name and the rest is lowered, so
        // NORTH adds "orth" after its letter.
        _declarer.Text = $"by <b>{SeatLetter.Of(declarer)}{declarer.ToString()[1..].ToLowerInvariant()}</b>";
        _badge.SetText(SeatLetter.Of(declarer));
        _badge.SetVulnerable(BridgeHelpers.IsVulnerable(vulnerability, BridgeHelpers.GetTeam(declarer)));
        _badge.SetSelected(true);
        // The portrait of an earlier showing must go first, or the new one would be added beside
        // it.
        _portrait.Clear();
        _portrait.Add(PortraitOf(declarer));

        (_card.Position, _card.Scale, _dimmer.Alpha, _okButton.Alpha, _okButton.Interactable, Active) =
            (Vector2.Zero, 0.8f, 1, 1, true, true);
        // The card was just set to 0.8 of its size at the centre, undoing the 0.18 and the offset
        // that an earlier flight left behind.
        _card.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        // Ends on the inactive state and not on the button, so a direct call to Hide releases the
        // caller too.
        yield return Wait.While(() => Active);
    }

    /// <summary>
    /// Stopping the tweens first keeps an unfinished flight or fade from running on into the next
    /// showing.
    /// </summary>
    public void Hide()
    {
        _card.KillTweens();
        _dimmer.KillTweens();
        Active = false;
    }

    private void OnOkButtonClicked()
    {
        // The button is made invisible and dead straight after this, so a second press cannot
        // start another flight.
        AudioManager.Instance.PlayContractFliesSound();
        (_okButton.Alpha, _okButton.Interactable) = (0, false);
        _dimmer.FadeTo(0, AnimTime).Ease(Ease.InCubic);
        _card.ScaleTo(0.18f, AnimTime).Ease(Ease.InBack);
        // The destination is read at the press, so the card heads for where the node is then, even
        // if the layout has changed since construction.
        _card.MoveToCanvas(_destination.CanvasPosition, AnimTime).Ease(Ease.InBack).OnComplete(Hide);
    }

    /// <summary>
    /// The lessons' flag overrides Opponents for both East and West, and South falls to the last
    /// arm as the player's own seat.
    /// </summary>
    private Node PortraitOf(Direction seat) => seat switch
    {
        Direction.NORTH => SeatPortraits.Of(SeatPortraits.Partner, PortraitSize),
        Direction.EAST => SeatPortraits.Of(IsZaveAndZuvidi ? Robot.Zave : Opponents.East, PortraitSize),
        Direction.WEST => SeatPortraits.Of(IsZaveAndZuvidi ? Robot.Zuvidi : Opponents.West, PortraitSize),
        _ => SeatPortraits.Player(PortraitSize),
    };
}
