namespace NimbleBridge.Table;

/// <summary>The felt that the player has chosen, or that a lesson's club has, with the seats' badges around the trick.</summary>
public sealed class TableTopController : Node
{
    // The felt reaches past the screen, so that no edge shows when a slammed card shakes it.
    private const float Overhang = 8;
    private const float FadeStep = 0.08f;

    private readonly Picture _felt = new Picture { Fit = PictureFit.Cover }.Fill(-Overhang);

    public TableTopController()
    {
        this.Fill().AddRange([_felt, new TableRail(), DirectionBadges.Hidden()]);
        SortingOrder = TableOrder.Felt;
        Show(Chosen);
        this.Responsive((_, screen) => PlaceBadges(TableFrame.For(screen)));
    }

    /// <summary>The player's table top; the standard one when the record names none.</summary>
    public static TableTopId Chosen =>
        Enum.TryParse<TableTopId>(PlayerRepository.Instance.CurrentPlayer.SelectedTableTopId, out var id)
            && Enum.IsDefined(id) ? id : default;

    public DirectionBadges DirectionBadges { get; } = new();

    /// <summary>
    /// The cards on the table: the badges keep to the corners of the trick, clear of its cards, and each gives way to its seat's
    /// raised card, and all of them to open hands that leave the trick no room.
    /// </summary>
    public CardsController? Cards { get; set; }

    public void SetRedClub() => Show(TableTopId.RedClub);

    public void SetTempoClub() => Show(TableTopId.Tempo);

    public void SetDuvavOdadeClub() => Show(TableTopId.DuvavOdade);

    protected override void Update()
    {
        if (Cards is { TrickArea: var area } cards && DirectionBadges.Active)
        {
            var unit = TableFrame.For(World.Screen).Unit;
            var trick = area.PlayedCardsContainer;
            var perAreaUnit = trick.Scale * area.Scale * unit / DirectionBadges.Scale;
            DirectionBadges.Position = (area.Position + (trick.Position * area.Scale)) * unit;
            DirectionBadges.Each((badge, seat) =>
            {
                badge.Position = area.BadgePointHere(seat, badge.Reach / perAreaUnit) * perAreaUnit;
                var isAside = cards.HasRaisedCard(seat) || !area.LeavesRoom;
                badge.Alpha = Math.Clamp(badge.Alpha + (isAside ? -FadeStep : FadeStep), 0, 1);
            });
        }
    }

    private void Show(TableTopId id)
    {
        _felt.Sprite = Sprite.Load($"tables/{ArtName.Of(id)}");
        DirectionBadges.Each((badge, _) => badge.Design = id);
    }

    private void PlaceBadges(TableFrame frame)
    {
        var growth = new WideTableFit(frame).Growth;
        DirectionBadges.Scale = MathF.Sqrt(growth);
        var perAreaUnit = MathF.Sqrt(growth) * frame.Unit;
        DirectionBadges.Each((badge, seat) => badge.Position = TrickArea.BadgePoint(seat, badge.Reach / perAreaUnit) * perAreaUnit);
    }
}
