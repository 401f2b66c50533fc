/*
 * Shows the selected option on a tile, and on a press lays a list of the options over the screen.
 * Open builds that list under World.Persistent, not under the dropdown, so the dropdown has to
 * close it itself when it is disabled or the screen is resized. Choose closes the list, stores the
 * index and raises Changed.
 */
namespace NimbleBridge.Foundation;

/// <summary>Shows one of a list of choices, and the whole list when pressed.</summary>
public class Dropdown : Tile
{
    private readonly IReadOnlyList<string> _options;
    private readonly Body _label = new Body().Left().OneLine().Grow();
    private Node? _list;

    public Dropdown(IReadOnlyList<string> options, int selected = 0, Action<int>? onChanged = null) : base(null, ButtonStyle.Quiet.Surface)
    {
        Add(new Row(Gap.Small) { _label, new Icon("down", Icon.Small) });
        (_options, Inset, MinHeight, OnClicked) = (options, new Insets(Gap.Medium, Gap.Tiny), Button.SmallHeight, Open);
        // The setter reads _options, so they must be assigned first.
        Selected = selected;
        Changed += onChanged;
    }

    /// <summary>Raised when the player chooses.</summary>
    public event Action<int>? Changed;

    public int Selected
    {
        get;
        // The option is looked up before anything is stored, so an index out of range throws and
        // leaves the old selection. An empty list throws for any index.
        set => (field, _label.Text) = (value, _options[value]);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>
    /// The panel's place and height are worked out once, in Open, and would no longer fit.
    /// </summary>
    protected override void OnScreenResized() => Close();

    private void Open()
    {
        var choices = new Column();
        choices.AddRange(_options.Select((option, index) => new ListRow(() => Choose(index)) { new Body(option).Left().OneLine().Grow() }
            .With(row => row.Surface = index == Selected ? Surfaces.Chosen : Surfaces.None)));
        var own = CanvasRect;
        // Canvas y runs upward: on a screen 1000 high, a centre at 700 has more room below, so the
        // list opens down.
        var opensDown = own.Center.Y > Screen.Height / 2;
        var panel = new Box(Surfaces.Paper, Gap.Tiny) { new ScrollView(choices) }.Inked(Theme.Ink)
            .Pin(Anchor.BottomLeft, own.X, opensDown ? own.Y : own.Top);
        (panel.Pivot, panel.Width) = (opensDown ? Anchor.TopLeft : Anchor.BottomLeft, own.Width);
        panel.MaxHeight = (opensDown ? own.Y : Screen.Height - own.Top) - Gap.Medium;
        _list = World.Persistent.Add(new Blocker(Close) { panel });
        _list.SortingOrder = Layers.Menus;
    }

    private void Choose(int index)
    {
        Close();
        // Stored before the event, so handlers read the new index. Choosing the current option
        // raises it too.
        Selected = index;
        Changed?.Invoke(index);
    }

    private void Close() => _list?.Destroy();
}
