namespace NimbleBridge.Foundation;

/// <summary>An on/off switch with a sliding knob.</summary>
public class Switch : Toggle
{
    private const float Travel = 34;

    private readonly Node _knob = new Node { Background = Surfaces.Pill(Color.White) with { Shadow = 8 } }.Sized(68);
    private Tween? _slide;

    public Switch(bool isOn = false, Action<bool>? onChanged = null) : base(null)
    {
        Add(_knob);
        this.Sized(152, 84).IsOn = isOn;
        Changed += onChanged;
    }

    /// <summary>A second click while the knob still slides belongs to the same tap, and changes nothing.</summary>
    public override void Click()
    {
        if (_slide is not { IsActive: true })
        {
            base.Click();
        }
    }

    protected override void Show(bool animated)
    {
        Surface = Surfaces.Pill(IsOn ? Theme.Success : Theme.Slate);
        _knob.KillTweens();
        _slide = _knob.MoveXTo(IsOn ? Travel : -Travel, 0.15f);
        if (!animated)
        {
            _slide.Complete();
        }
    }
}
