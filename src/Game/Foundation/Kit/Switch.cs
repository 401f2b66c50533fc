namespace NimbleBridge.Foundation;

/// <summary>An on/off switch with a sliding knob.</summary>
public class Switch : Toggle
{
    private const float Travel = 34;

    private readonly Node _knob = new Node { Background = Surfaces.Pill(Color.White) with { Shadow = 8 } }.Sized(68);

    public Switch(bool isOn = false, Action<bool>? onChanged = null) : base(null)
    {
        Add(_knob);
        this.Sized(152, 84).IsOn = isOn;
        Changed += onChanged;
    }

    protected override void Show(bool animated)
    {
        Surface = Surfaces.Pill(IsOn ? Theme.Success : Theme.Slate);
        _knob.KillTweens();
        var slide = _knob.MoveXTo(IsOn ? Travel : -Travel, 0.15f);
        if (!animated)
        {
            slide.Complete();
        }
    }
}
