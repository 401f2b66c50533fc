/*
 * Stacks a shelf of card backs over a row with the points balance and the button to the store. The
 * badge on that button follows the stock of packs through CollectionState.OnChanged.
 * CollectionPopup may call PointAtRookie once it is shown, which narrows input to the Rookie item
 * that the constructor picked out.
 */
namespace NimbleBridge.Progression;

/// <summary>The collection's card backs, and the way to the packs that hold their pieces.</summary>
public sealed class CardBacksTab : Column
{
    private readonly Badge _packsBadge = new Badge().OnCorner();
    private readonly DesignViewItem _rookie;

    public CardBacksTab() : base(Gap.Medium)
    {
        var backs = GameManager.Instance.CardBackRegistry;
        var core = backs.GetAll(DesignType.Core).ConvertAll(back => new DesignViewItem(back));
        // Single throws unless exactly one core card back has the Rookie id, so the catalogue must
        // keep it among the core designs.
        _rookie = core.Single(item => item.Design is CardBack { Id: CardbackId.Rookie });

        var shelf = Add(new Shelf(DesignViewItem.ItemWidth).Grow());
        shelf.AddSection("FROM PACKS", core);
        shelf.AddSection("WON AS PRIZES",
            backs.GetAll(DesignType.Goal).Where(back => back.IsActive()).Select(back => new DesignViewItem(back)));

        var openPacks = Button.Primary("Open Packs", () => PopupManager.Instance.ShowStorePopup()).WithIcon("gift");
        Add(new Row(Gap.Medium) { new PointsBalance(), new Spacer(), new Stack { openPacks, _packsBadge } });
        CollectionState.OnChanged.Subscribe(this, CountPacks);
        CountPacks();
    }

    /// <summary>Blocks everything but the Rookie card back, if that waits to be assembled.</summary>
    public void PointAtRookie()
    {
        // Input stays unblocked when Rookie is already assembled or still lacks pieces.
        if (!_rookie.Design.IsReadyToComplete)
        {
            return;
        }

        var spotlight = RaycastBlockingManager.Instance;
        spotlight.BlockRaycasts(disableOnButtonClick: true, hasDimmer: true);
        spotlight.EnableButton(_rookie);
        spotlight.SetButtonAction(() =>
        {
            AssemblyPopup.Assemble(_rookie.Design);
            AnalyticsManager.Instance.LogEvent("FTUE - Rookie Complete");
        });
        spotlight.EnableButtonArrow(ButtonArrowType.Bottom);
        spotlight.SetBlocking();
    }

    private void CountPacks()
    {
        _packsBadge.SetCount($"{CollectionState.StoredPacks}");
        // An empty stock hides the badge instead of showing a 0.
        _packsBadge.Active = CollectionState.StoredPacks > 0;
    }
}
