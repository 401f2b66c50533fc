namespace NimbleBridge.Table;

/// <summary>The felt that the player has chosen, or that a lesson's club has, with the seats' badges around the trick.</summary>
public sealed class TableTopController : Node
{
    // The felt reaches past the screen, so that no edge shows when a slammed card shakes it.
    private const float Overhang = 8;
    private const float FadeStep = 0.08f;

    /// <summary>The felt's art is this many units square, and its emblem this many, round the middle.</summary>
    private const float FeltArt = 1920;
    private const float EmblemArt = 680;

    private readonly Picture _felt = new Picture { Fit = PictureFit.Cover }.Fill(-Overhang);

    /// <summary>The ring painted round the trick, as large as the felt's art makes it, and where the trick stands.</summary>
    private readonly Picture _emblem = new();

    public TableTopController()
    {
        this.Fill().AddRange([_felt, _emblem, new TableRail(), DirectionBadges.Hidden()]);
        SortingOrder = TableOrder.Felt;
        Show(Chosen);
        this.Responsive((_, screen) =>
        {
            PlaceBadges(TableFrame.For(screen));
            _emblem.Size = new Vector2(EmblemArt * (MathF.Max(screen.Size.X, screen.Size.Y) + (2 * Overhang)) / FeltArt);
        });
    }

    /// <summary>The player's table top; the standard one when the record names none.</summary>
    public static TableTopId Chosen =>
        Enum.TryParse<TableTopId>(PlayerRepository.Instance.CurrentPlayer.SelectedTableTopId, out var id)
            && Enum.IsDefined(id) ? id : default;

    public DirectionBadges DirectionBadges { get; } = new();

    /// <summary>
    /// The cards on the table: each badge lies where its seat's card comes to rest and gives way to that card once it has been
    /// played, and all of them to open hands that leave the trick no room.
    /// </summary>
    public CardsController? Cards { get; set; }

    public void SetRedClub() => Show(TableTopId.RedClub);

    public void SetTempoClub() => Show(TableTopId.Tempo);

    public void SetDuvavOdadeClub() => Show(TableTopId.DuvavOdade);

    protected override void Update()
    {
        if (Cards is not { TrickArea: var area })
        {
            return;
        }

        var unit = TableFrame.For(World.Screen).Unit;
        var trick = area.PlayedCardsContainer;
        _emblem.Position = (area.Position + (trick.Position * area.Scale)) * unit;
        if (DirectionBadges.Active)
        {
            var perAreaUnit = trick.Scale * area.Scale * unit / DirectionBadges.Scale;
            DirectionBadges.Position = _emblem.Position;
            DirectionBadges.Each((badge, seat) =>
            {
                badge.Position = area.BadgePointHere(seat) * perAreaUnit;
                var isAside = area.HasCardOf(seat) || !area.LeavesRoom;
                badge.Alpha = Math.Clamp(badge.Alpha + (isAside ? -FadeStep : FadeStep), 0, 1);
            });
        }
    }

    private void Show(TableTopId id)
    {
        _felt.Sprite = Sprite.Load($"tables/{ArtName.Of(id)}");
        _emblem.Sprite = Sprite.Load($"tables/{ArtName.Of(id)}-emblem");
        DirectionBadges.Each((badge, _) => badge.Design = id);
    }

    private void PlaceBadges(TableFrame frame)
    {
        var growth = new WideTableFit(frame).Growth;
        DirectionBadges.Scale = MathF.Sqrt(growth);
        var perAreaUnit = MathF.Sqrt(growth) * frame.Unit;
        DirectionBadges.Each((badge, seat) => badge.Position = TrickArea.BadgePoint(seat) * perAreaUnit);
    }
}
