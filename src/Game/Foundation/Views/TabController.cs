namespace NimbleBridge.Foundation;

/// <summary>A strip of tabs over pages, of which one shows at a time.</summary>
public sealed class TabController : Column
{
    private readonly TabPage[] _pages;
    private readonly TabStrip _strip;

    public TabController(params TabPage[] pages) : base(Gap.Medium)
    {
        _pages = pages;
        _strip = Add(new TabStrip(pages.Select(page => page.Caption)));
        Add(new Stack().Grow()).AddRange(pages.Select(page => page.Content));
        foreach (var (index, tab) in _strip.Tabs.Index())
        {
            tab.Clicked += () => OnTabSelected(index);
        }

        SetTabSelected(0);
    }

    /// <summary>Raised whenever the player presses a tab, even the one that is showing.</summary>
    public event Action<int>? TabSelected;

    public int Selected => _strip.Selected;

    /// <summary>Shows a page, or the first when there is no such page. Raises no event.</summary>
    public void SetTabSelected(int tabIndex)
    {
        _strip.Selected = tabIndex >= 0 && tabIndex < _pages.Length ? tabIndex : 0;
        foreach (var (index, page) in _pages.Index())
        {
            page.Content.Active = index == Selected;
        }
    }

    public void SetTabButtonEnabled(int tabIndex, bool enable) => _strip.Tabs.ElementAtOrDefault(tabIndex)?.Interactable = enable;

    private void OnTabSelected(int index)
    {
        SetTabSelected(index);
        TabSelected?.Invoke(index);
    }
}
