namespace NimbleBridge.Stage;

/// <summary>Covers its parent and takes the pointer, with no look of its own.</summary>
public class Blocker : Node
{
    public Blocker(Action? onClick = null)
    {
        this.Fill().Touchable = true;
        Clicked += onClick;
    }

    public event Action? Pressed;

    public event Action? Clicked;

    protected internal override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    protected internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
