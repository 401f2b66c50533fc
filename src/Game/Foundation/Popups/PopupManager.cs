namespace NimbleBridge.Foundation;

/// <summary>Keeps the open popups in order. Each feature opens its own through extension methods, as <see cref="Dialogs"/> does.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    private const float DimmerSeconds = 0.2f;

    private readonly List<BasePopup> _pendingPopups = [];
    private readonly Node _dimmer;
    private readonly ConnectingToServerPopup _loadingSpinner;

    public PopupManager()
    {
        SortingOrder = Layers.Popups;
        _dimmer = Add(new Box(Theme.Dimmer) { Alpha = 0, Active = false, Name = "Dimmer" }.Fill());
        _loadingSpinner = Add(new ConnectingToServerPopup());
    }

    public bool IsStarted { get; private set; }

    /// <summary>Whether any popup is open or waiting. One that is hiding no longer counts.</summary>
    public bool IsActivePopup => _pendingPopups.Count > 0;

    /// <summary>The popup that the player is working with.</summary>
    public BasePopup? Front => _pendingPopups.FirstOrDefault();

    public T ShowPopup<T>(T popup, PopupOrder order = PopupOrder.OnTopOfOpenPopup) where T : BasePopup
    {
        _pendingPopups.Insert(order == PopupOrder.OnTopOfOpenPopup ? 0 : _pendingPopups.Count, popup);
        Add(popup.Hidden());
        if (popup == Front)
        {
            BringFrontForward();
        }

        return popup;
    }

    /// <summary>The first open or waiting popup of exactly this type.</summary>
    public T? GetPopup<T>() where T : BasePopup => (T?)_pendingPopups.Find(popup => popup.GetType() == typeof(T));

    /// <summary>Closes a popup wherever it stands, without its buttons' callbacks; the next comes forward at once.</summary>
    public void HidePopup<T>() where T : BasePopup
    {
        if (GetPopup<T>() is { } popup)
        {
            popup.Close();
            BringFrontForward();
        }
    }

    /// <summary>Closes every popup, without their buttons' callbacks.</summary>
    public void CloseAll() => _pendingPopups.ToList().ForEach(popup => popup.Close());

    /// <summary>Runs <paramref name="action"/> now, or else on the first frame without a popup.</summary>
    public void WhenNoPopupIsOpen(Action action)
    {
        if (IsActivePopup)
        {
            this.After(Wait.While(() => IsActivePopup), action);
        }
        else
        {
            action();
        }
    }

    public void ShowConnectingToServerPopup(bool blockInteractability) => _loadingSpinner.Show(blockInteractability);

    public void CloseConnectingToServerPopup() => _loadingSpinner.Hide();

    /// <returns>Whether the key was the popups' business. A popup that is still hiding swallows it.</returns>
    internal bool TakeBackKey()
    {
        var isHiding = Children.Any(child => child is BasePopup { IsClosed: true, IsLive: true, IsDestroyed: false });
        var front = Front;
        if (!isHiding && front is { TakesInput: true })
        {
            front.PressBack();
        }

        return isHiding || front is not null;
    }

    internal void Remove(BasePopup popup)
    {
        _pendingPopups.Remove(popup);
        if (popup.IsLive)
        {
            popup.Hide(BringFrontForward);
        }
        else
        {
            popup.Destroy();
        }

        UpdateDimmer();
    }

    protected override void Start() => IsStarted = true;

    private void BringFrontForward()
    {
        if (Front is { Active: false } waiting)
        {
            waiting.BringToFront();
            waiting.Active = true;
            waiting.Show(null);
        }

        UpdateDimmer();
    }

    // The dimmer lies just under the front popup, so that it dims the popups beneath as well.
    private void UpdateDimmer()
    {
        var isOn = Front is { HasDimmer: true };
        if (isOn && Front is { Active: true } front)
        {
            _dimmer.BringToFront();
            _dimmer.SiblingIndex = front.SiblingIndex;
        }

        _dimmer.KillTweens();
        _dimmer.Active |= isOn;
        _dimmer.FadeTo(isOn ? 1 : 0, DimmerSeconds).OnComplete(() => _dimmer.Active = isOn);
    }
}
