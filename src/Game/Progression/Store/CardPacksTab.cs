/*
 * Shows the card packs, each with a button to open or to buy it, and after them a bundle of
 * Directors packs. Refresh builds all that depends on the stock, first from the constructor and
 * then on each CollectionState.OnChanged, so the buttons follow the current counts. A tap goes
 * straight to Open for a pack in stock, and otherwise through BuyAndOpen, which checks and takes
 * the points and adds to the stock before it opens a pack.
 */
namespace NimbleBridge.Progression;

/// <summary>The three packs, to open from stock or to buy, and the bundle.</summary>
public sealed class CardPacksTab : Column
{
    private const string NotEnoughPoints = "Keep playing to earn enough points for this pack!";
    private const float FourColumnsFrom = 2200;

    /// <summary>
    /// Offer changes the picture height at the same width, so two columns go with the small
    /// pictures and four with the large.
    /// </summary>
    private readonly Grid _offers = new Grid(4, Gap.Small).Responsive((it, screen) => it.Columns = screen.Width < FourColumnsFrom ? 2 : 4);
    private readonly Badge _badge = new();
    private readonly Row _stock;

    public CardPacksTab() : base(Gap.Medium)
    {
        _stock = new Row(Gap.Small) { _badge, new Body("to open").OneLine() };
        AddRange([new Row(Gap.Medium) { _stock, new Spacer(), new PointsBalance() }, _offers]);
        CollectionState.OnChanged.Subscribe(this, Refresh);
        Refresh();
    }

    private static Box Offer(Sprite picture, string contents, Button button, bool isInStock) =>
        new(isInStock ? Surfaces.Chosen : Surfaces.Well, Gap.Small)
        {
            new Column(Gap.Small)
            {
                new Picture(picture).Responsive((it, screen) => it.Height = screen.Width < FourColumnsFrom ? 310 : 620),
                new Caption(contents) { Alpha = 1, Height = 115 },
                button.With(it => it.Inset = new Insets(Gap.Small, Gap.Tiny)),
            },
        };

    /// <summary>
    /// The switch binds tighter than the plus, so it picks only the second line. Elite is tested
    /// first, because such a pack names its rare pieces too: 2 and 1 give "2+ rare, 1+ elite".
    /// </summary>
    private static string Contents(CardPack pack) => $"<b>{pack.NumberOfPieces} pieces</b>\n" + pack switch
    {
        { NumberOfGuaranteedElitePieces: > 0 } => $"{pack.NumberOfGuaranteedRarePieces}+ rare, {pack.NumberOfGuaranteedElitePieces}+ elite",
        { NumberOfGuaranteedRarePieces: > 0 } => $"{pack.NumberOfGuaranteedRarePieces}+ rare",
        _ => "Try your luck",
    };

    private static void Open(CardPack pack) => PopupManager.Instance.ShowPackOpeningPopup(pack, null, false, false, null);

    private static void BuyAndOpen(CardPack pack, int count, int cost)
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        // Points equal to the cost are enough. Nothing has been changed yet when this turns the
        // player away.
        if (player.NimblePoints < cost)
        {
            PopupManager.Instance.ShowNotEnoughPointsPopup(NotEnoughPoints);
            return;
        }

        player.NimblePoints -= cost;
        pack.Stock += count;
        CollectionState.Save();
        // Runs once whatever the count, so the other packs of a bundle wait in stock.
        Open(pack);
    }

    /// <param name="isMain">Whether this is the pack to open first: the screen has one main action, however many packs wait.</param>
    private static Button PackButton(CardPack pack, bool isMain) => pack.Stock > 0
        ? new Button($"OPEN NOW ({pack.Stock})", () => Open(pack), isMain ? ButtonStyle.Primary : ButtonStyle.Secondary)
        : Button.Secondary(PointsBalance.Price(pack.Cost), () => BuyAndOpen(pack, 1, pack.Cost));

    private void Refresh()
    {
        _badge.SetCount($"{CollectionState.StoredPacks}");
        _stock.Active = CollectionState.StoredPacks > 0;
        // Without this, each refresh would add another set of offers below the old one.
        _offers.Clear();
        var packs = CardPackRegistry.GetAll().ToList();
        // The first stocked pack in registry order gets the primary button. With no stock this is
        // null and matches no pack.
        var first = packs.Find(pack => pack.Stock > 0);
        _offers.AddRange(packs.Select(pack => Offer(pack.Sprite, Contents(pack), PackButton(pack, pack == first), pack.Stock > 0)));

        var (directors, cost) = (CardPackRegistry.Get(CardPackType.Directors), GameManager.Instance.Prices.DirectorsBundle);
        // What the same packs cost singly, less the bundle's price: five at 100 against a bundle
        // at 450 would save 50.
        var saving = PointsBalance.Price((directors.Cost * Prices.PacksInBundle) - cost);
        var buy = Button.Secondary(PointsBalance.Price(cost), () => BuyAndOpen(directors, Prices.PacksInBundle, cost));
        _offers.Add(Offer(Sprite.Load("packs/bundle"), $"<b>{Prices.PacksInBundle} Directors packs</b>\nSave {saving}", buy, false));
    }
}
