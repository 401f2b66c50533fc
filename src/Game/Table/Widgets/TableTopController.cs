namespace NimbleBridge.Table;

/// <summary>The felt that the player has chosen, or that a lesson's club has, with the seats' badges where their cards land.</summary>
public sealed class TableTopController : Node
{
    // The felt reaches past the screen, so that no edge shows when a slammed card shakes it.
    private const float Overhang = 8;
    private const float BadgeReach = 0.8f;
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

    /// <summary>The cards on the table: the badges follow the trick, and each gives way to its seat's played or raised card.</summary>
    public CardsController? Cards { get; set; }

    public void SetRedClub() => Show(TableTopId.RedClub);

    public void SetTempoClub() => Show(TableTopId.Tempo);

    public void SetDuvavOdadeClub() => Show(TableTopId.DuvavOdade);

    protected override void Update()
    {
        if (Cards is { TrickArea: var area } cards && DirectionBadges.Active)
        {
            DirectionBadges.X = (area.X + area.PlayedCardsContainer.X * area.Scale) * TableFrame.For(World.Screen).Unit;
            DirectionBadges.Each((badge, seat) =>
            {
                var givesWay = area.HasCardOf(seat) || cards.HasRaisedCard(seat);
                badge.Alpha = Math.Clamp(badge.Alpha + (givesWay ? -FadeStep : FadeStep), 0, 1);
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
        DirectionBadges.Each((badge, seat) => badge.Position = TrickArea.RestingPoint(seat) * BadgeReach * MathF.Sqrt(growth) * frame.Unit);
    }
}
