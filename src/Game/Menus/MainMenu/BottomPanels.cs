namespace NimbleBridge.Menus;

/// <summary>Makes the bottom bar's popups behave as tabs: one is open at a time, and the bar stays usable under it.</summary>
internal sealed class BottomPanels(BottomHUD bar) : Node
{
    private BottomTab? _tab;
    private BasePopup? _panel;

    public void Bind(BottomTab tab, Func<BasePopup?> open) => tab.OnClicked = () => Select(tab, open);

    protected override void Update()
    {
        if (_panel is { IsClosed: true })
        {
            Deselect();
        }

        // What a panel opens in its turn, such as a pack, covers the bar too.
        bar.SortingOrder = _panel is not null && PopupManager.Instance.Front == _panel ? MenuLayers.OverPopups : MenuLayers.Bars;
    }

    private void Select(BottomTab tab, Func<BasePopup?> open)
    {
        if (tab == _tab)
        {
            return;
        }

        if (_panel is { } earlier)
        {
            earlier.DismissOrClose();
            Deselect();
        }

        if (open() is { } panel)
        {
            (_tab, _panel, tab.IsSelected) = (tab, panel, true);
            panel.KeepClearOfBottom(BottomHUD.BarHeight);
        }
    }

    private void Deselect()
    {
        _tab?.IsSelected = false;
        (_tab, _panel) = (null, null);
        HUDController.Instance.Initialize();
        bar.UpdateBadges();
    }
}
