/*
 * Puts a box with a tick beside a caption inside one toggle. Both constructors end in the one that
 * takes a node, and Show works out the tick and the box's panel from IsOn alone, so a change looks
 * the same whether animated or not.
 */
namespace NimbleBridge.Foundation;

/// <summary>A captioned box with a tick, or a round one for a choice among several.</summary>
public class CheckBox : Toggle
{
    private readonly Icon _tick = new("check", Icon.Small) { Ink = Color.White };
    private readonly Stack _box;
    private readonly float _radius;

    public CheckBox(string text, bool isOn = false, Action<bool>? onChanged = null, bool round = false)
        : this(new Body(text).Left(), isOn, onChanged, round)
    {
    }

    public CheckBox(Node caption, bool isOn = false, Action<bool>? onChanged = null, bool round = false) : base(Surfaces.None)
    {
        // Show uses the box and the radius, so both are assigned before IsOn.
        _box = new Stack { _tick }.Sized(68);
        _radius = round ? Surface.Round : 16;
        Add(new Row(Gap.Small) { _box, caption }).Justify = Align.Start;
        (Inset, IsOn) = (new Insets(Gap.Small, Gap.Tiny + 4), isOn);
        // Added after IsOn is set, so the starting state never reaches onChanged.
        Changed += onChanged;
    }

    protected override void Show(bool animated)
    {
        _tick.Active = IsOn;
        _box.Background = IsOn
            ? new Surface(Theme.DeepBlue, _radius)
            : Surfaces.Well with { Radius = _radius, Border = Theme.Slate, BorderWidth = 5 };
    }
}
