/*
 * Turns pointer events into one of four states and a click into callbacks. Each pointer, disable
 * and interactable hook passes its two flags to Set, which works out the state and calls
 * OnStateChanged only when it differs, with State already updated.
 */
namespace NimbleBridge.Stage;

/// <summary>What all buttons share: a click, and a state for the look to follow.</summary>
public class Pressable : Stack
{
    private bool _hovered;
    private bool _held;

    public Pressable(Action? onClick = null) => (Touchable, OnClicked) = (true, onClick);

    /// <summary>Further listeners, told after <see cref="OnClicked"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the button does.</summary>
    public Action? OnClicked { get; set; }

    public ControlState State { get; private set; }

    /// <summary>Does what a click does.</summary>
    public virtual void Click()
    {
        OnClicked?.Invoke();
        Clicked?.Invoke();
    }

    protected internal override void OnClick(PointerEvent pointer) => Click();

    protected internal override void OnPointerEnter(PointerEvent pointer) =>
        Set(!pointer.IsHeld || pointer.Pressed == this, pointer.Pressed == this);

    protected internal override void OnPointerExit(PointerEvent pointer) => Set(hovered: false, held: false);

    protected internal override void OnPointerDown(PointerEvent pointer) => Set(hovered: true, held: true);

    protected internal override void OnPointerUp(PointerEvent pointer) => Set(_hovered, held: false);

    protected override void OnDisable() => Set(hovered: false, held: false);

    /// <summary>
    /// Dropping the hold keeps a button that is disabled in mid-press from returning as Pressed.
    /// </summary>
    protected override void OnInteractableChanged() => Set(_hovered, held: false);

    protected virtual void OnStateChanged()
    {
    }

    private void Set(bool hovered, bool held)
    {
        (_hovered, _held) = (hovered, held);
        // The order is the priority. Disabled hides the hover flag without clearing it, so a
        // button enabled under the pointer goes straight to Hovered.
        var state = !Interactable ? ControlState.Disabled
            : _held ? ControlState.Pressed
            : _hovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state != State)
        {
            State = state;
            OnStateChanged();
        }
    }
}
