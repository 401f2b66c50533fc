namespace NimbleBridge.Foundation;

/// <summary>A row of choices of which one is selected: a popup's tabs, or a setting with a few values.</summary>
public class TabStrip : Row
{
    private static readonly Surface SelectedTab = new(Theme.DeepBlue, Surfaces.SmallRadius);

    private readonly List<Tile> _tabs = [];

    public TabStrip(IEnumerable<string> captions, Action<int>? onSelected = null) : base(Gap.Tiny)
    {
        (Background, Padding, Align) = (Surfaces.Well with { Radius = Surfaces.SmallRadius + 8 }, 8, Align.Stretch);
        foreach (var (index, caption) in captions.Index())
        {
            var label = new Label(caption, TextSize.Body - 4, FontWeight.Bold) { MinFontSize = TextSize.Caption * 0.9f };
            _tabs.Add(Add(new Tile(() => Select(index)) { label }.Grow()));
            (_tabs[index].Inset, _tabs[index].MinHeight) = (new Insets(Gap.Small, Gap.Tiny), Button.SmallHeight);
        }

        Selected = 0;
        Changed += onSelected;
    }

    /// <summary>Raised when the player chooses another tab.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Tile> Tabs => _tabs;

    /// <summary>Setting it raises no event.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in _tabs.Index())
            {
                (tab.Surface, tab.Ink) = index == value ? (SelectedTab, Color.White) : (Surfaces.None, (Color?)null);
            }
        }
    }

    public void Select(int index)
    {
        if (index != Selected)
        {
            Selected = index;
            Changed?.Invoke(index);
        }
    }
}
