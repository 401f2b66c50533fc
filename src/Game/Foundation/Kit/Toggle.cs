namespace NimbleBridge.Foundation;

/// <summary>A control that a click turns on or off.</summary>
public abstract class Toggle(Surface? surface) : Tile(null, surface)
{
    private bool _isOn;

    /// <summary>Raised when the player changes it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Setting it raises no event.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            Show(animated: false);
        }
    }

    /// <summary>The toggles of which only one is on. A click turns the others off, and never turns this one off.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    /// <summary>Lets a click turn it off although it is in a <see cref="Group"/>.</summary>
    public bool CanLeaveGroupEmpty { get; set; }

    public override void Click()
    {
        base.Click();
        if (Group is null || !_isOn || CanLeaveGroupEmpty)
        {
            Group?.Where(other => other._isOn && other != this).ToList().ForEach(other => other.Flip());
            Flip();
        }
    }

    protected abstract void Show(bool animated);

    private void Flip()
    {
        _isOn = !_isOn;
        Show(animated: true);
        Changed?.Invoke(_isOn);
    }
}
