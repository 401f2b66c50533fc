/*
 * Shows a design as a tile whose picture, tick, label and highlight are read from the design in
 * Refresh, once at creation and again at each CollectionState.OnChanged. A tap goes by the
 * design's state at that moment, not by what was last drawn.
 */
namespace NimbleBridge.Progression;

/// <summary>A card design on the collection's shelf: a tap assembles it when its four pieces are held, and otherwise tells of it.</summary>
public sealed class DesignViewItem : Tile
{
    /// <summary>
    /// Both collection tabs pass this to their Shelf, so tile and shelf agree on the width.
    /// </summary>
    public const float ItemWidth = 300;

    private readonly DesignView _view;
    private readonly Node _mark = new EquippedMark().Pin(Anchor.TopRight, Gap.Tiny, Gap.Tiny);
    private readonly Node _complete = new Box(Surfaces.Key(Theme.Amber, Surface.Round), new Insets(Gap.Small, Gap.Small))
    {
        new Label("Complete", TextSize.Caption, FontWeight.ExtraBold).OneLine().Inked(Theme.Ink),
    };

    public DesignViewItem(CardDesign design)
    {
        (OnClicked, Inset) = (OnClick, new Insets(Gap.Tiny, Gap.Small, Gap.Tiny, Gap.Tiny));
        // At a height of 360 the frame is about 263 wide, which fits within ItemWidth.
        _view = new DesignView(design, 360).Aligned(Align.Center);
        // Added to the view itself so that they lie over the card; redrawing the design clears
        // only its quarters and leaves them in place.
        _view.AddRange([_mark, _complete]);
        Add(new Column(Gap.Tiny) { _view, new Caption(design.Name) { Alpha = 1, Height = 110, VerticalAlign = Align.Start } });
        CollectionState.OnChanged.Subscribe(this, Refresh);
        Refresh();
    }

    public CardDesign Design => _view.Design;

    private void Refresh()
    {
        _view.ShowHeld();
        (_mark.Active, _complete.Active) = (Design.IsEquipped, Design.IsReadyToComplete);
        Surface = Design.IsEquipped ? Surfaces.Chosen : Surfaces.None;
    }

    private void OnClick()
    {
        if (Design.IsReadyToComplete)
        {
            AssemblyPopup.Assemble(Design);
        }
        else
        {
            PopupManager.Instance.ShowPopup(new DesignInfoPopup(Design));
        }
    }
}
