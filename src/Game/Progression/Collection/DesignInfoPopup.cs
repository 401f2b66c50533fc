/*
 * Shows one design with actions that depend on its state; Refresh rebuilds the text, the buttons
 * and the picture after each change made here. Crafting is a mode that lays a priced button over
 * each missing quarter. Craft adds the piece, takes the points and saves, and hands over to
 * AssemblyPopup once the design is ready to complete. Finding pieces or running short of points
 * closes this popup before the next one opens.
 */
namespace NimbleBridge.Progression;

/// <summary>One card design close up: equip it, craft its missing pieces, or learn how it is won.</summary>
public sealed class DesignInfoPopup : BasePopup
{
    private const float CardHeight = 860;
    private const string NotEnoughPoints = "Keep playing to earn enough Nimble Points for this item!";

    private readonly CardDesign _design;
    private readonly DesignView _view;
    private readonly Node _craftingItems;
    private readonly Body _description = new();
    private readonly Row _actions = new(Gap.Medium) { Justify = Align.Center };
    private readonly PointsBalance _balance = new();
    private bool _isCrafting;

    public DesignInfoPopup(CardDesign design)
    {
        _design = design;
        _view = new DesignView(design, CardHeight).Aligned(Align.Center);
        // Lies inside the design view so that the buttons sit on the card. The view clears its
        // quarters only, which leaves this node untouched when the picture changes.
        _craftingItems = _view.Add(new Node());
        (Title, Frame.IsDark, Dismiss) = (design.Name, true, () => Close());
        var facts = new Row(Gap.Medium) { RarityLook.Chip(design.Rarity), _balance }.Aligned(Align.Center);
        Content = new Column(Gap.Medium) { facts, _view, Samples(design), _description, _actions };
        Refresh();
    }

    /// <summary>
    /// Goal designs, locked ones and those already collected are excluded, and Refresh uses this to
    /// end crafting mode too.
    /// </summary>
    private bool CanCraft => _design is { Type: DesignType.Core, IsUnlocked: true, IsCollected: false };

    /// <summary>
    /// Worked out anew at each read: with one of the four pieces held, the other three positions
    /// remain.
    /// </summary>
    private List<Direction> Missing => [.. Enum.GetValues<Direction>().Except(_design.HeldPieces)];

    private static Node Samples(CardDesign design)
    {
        (CardSuit Suit, CardValue Value)[] cards =
        [
            (CardSuit.SPADES, CardValue.KING), (CardSuit.SPADES, CardValue.QUEEN),
            (CardSuit.DIAMONDS, CardValue.SEVEN), (CardSuit.CLUBS, CardValue.ACE),
        ];
        // Only card faces differ from card to card, so for a card back the row stays empty and
        // inactive.
        var row = new Row(Gap.Small) { Justify = Align.Center, Active = design is CardFace };
        if (design is CardFace face)
        {
            row.AddRange(
                cards.Select(card => new Picture(face.GetCardFaceForSuitAndValue(card.Suit, card.Value)) { Size = CardArt.Size * 0.68f }));
        }

        return row;
    }

    private void Refresh()
    {
        // Leaves crafting mode when the design can no longer be crafted, as after its last piece
        // has been assembled.
        _isCrafting &= CanCraft;
        // A craftable design without pieces is previewed whole until crafting starts, then turns
        // grey so that the gaps show. Goal and locked designs are shown whole.
        if (CanCraft && (_isCrafting || _design.HeldPieces.Count > 0))
        {
            _view.ShowHeld();
        }
        else
        {
            _view.ShowWhole();
        }

        _description.Text = Describe();
        (_description.Active, _balance.Active) = (!_design.IsCollected, CanCraft);
        _craftingItems.Clear();
        // The filter ignores the position: it lets all missing ones through while crafting and
        // none otherwise.
        _craftingItems.AddRange(Missing.Where(_ => _isCrafting).Select(CraftButton));
        _actions.Clear();
        _actions.AddRange(Actions());
    }

    /// <summary>
    /// The goal case comes first, so a goal design shows how it is won even while locked. A
    /// collected core design would read as missing 0 pieces, but Refresh hides the text then.
    /// </summary>
    private string Describe() => _design switch
    {
        { Type: DesignType.Goal } => _design.Description,
        { IsUnlocked: false } => $"Unlocks at level {_design.AvailableAtLevel}",
        _ => $"Missing <b>{Missing.Count}</b> pieces",
    };

    /// <summary>
    /// Crafting is tested before CanCraft, which also holds in that mode; the other way round,
    /// Cancel would never appear.
    /// </summary>
    private Node[] Actions() => _design switch
    {
        { IsCollected: true, IsEquipped: true } => [EquippedMark.WithCaption()],
        { IsCollected: true } => [Button.Primary("Equip", Equip)],
        _ when _isCrafting => [Button.Quiet("Cancel", () => SetCrafting(false))],
        _ when CanCraft =>
            [Button.Secondary("Find", Find).WithIcon("search"), Button.Primary("Craft", () => SetCrafting(true)).WithIcon("hammer")],
        _ => [],
    };

    private Node CraftButton(Direction position) =>
        Button.Secondary(PointsBalance.Price(_design.CostOfCraftingPiece), () => Craft(position))
        .Small()
        .Named($"craft {position.ToString().ToLowerInvariant()}")
        .With(button => button.Position = QuarterView.Outward(position) * _view.CardSize * 0.32f);

    private void SetCrafting(bool isCrafting)
    {
        _isCrafting = isCrafting;
        Refresh();
    }

    private void Equip()
    {
        _design.Equip();
        Refresh();
    }

    private void Find() => Close(() => PopupManager.Instance.ShowStorePopup());

    private void Craft(Direction position)
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        // Points equal to the cost are enough and leave a balance of 0.
        if (player.NimblePoints < _design.CostOfCraftingPiece)
        {
            Close(() => PopupManager.Instance.ShowNotEnoughPointsPopup(NotEnoughPoints));
            return;
        }

        // Points are taken only for a piece that was really added. Save then raises OnChanged, on
        // which the balance and the shelf items redraw themselves.
        if (_design.TryAddPiece(position))
        {
            player.NimblePoints -= _design.CostOfCraftingPiece;
            CollectionState.Save();
        }

        if (_design.IsReadyToComplete)
        {
            // Collects and equips the design at once, before its animation has played, so the
            // Refresh below already finds it owned.
            AssemblyPopup.Assemble(_design);
        }
        else
        {
            AudioManager.Instance.PlayCardbackPieceFlyingToSlotSound();
            Radiance.Sparkle(_view, 16, RarityLook.ColorOf(_design.Rarity), speed: 700);
        }

        Refresh();
    }
}
