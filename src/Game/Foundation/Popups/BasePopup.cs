namespace NimbleBridge.Foundation;

/// <summary>
/// A modal window that covers the canvas. Set <see cref="Content"/> for the standard frame, or add children for a look of its own.
/// It closes itself with <see cref="Close"/>, answers once, and hears nothing while it hides.
/// </summary>
public abstract class BasePopup : Node
{
    private const float StartScale = 0.85f;

    private PopupFrame? _frame;
    private bool _isShown;

    protected BasePopup()
    {
        this.Fill();
        Backdrop = Add(new Blocker(OnTapOutside));
    }

    public bool HasDimmer { get; protected set; } = true;

    public bool IsClosed { get; private set; }

    /// <summary>The harmless way out, which the close button, a tap outside and the back key all take. Null offers none.</summary>
    protected Action? Dismiss
    {
        get;
        set
        {
            field = value;
            _frame?.OnClose = value;
        }
    }

    /// <summary>The standard frame's heading.</summary>
    protected string Title
    {
        get => _frame?.Title ?? "";
        set => Frame.Title = value;
    }

    /// <summary>The standard frame, made when it is first used; for its width, height and darkness.</summary>
    protected PopupFrame Frame
    {
        get
        {
            Panel = _frame ??= Add(new PopupFrame("", Dismiss));
            return _frame;
        }
    }

    /// <summary>Puts a node in the standard frame, in place of what was there.</summary>
    protected Node Content
    {
        set
        {
            Frame.Clear();
            Frame.Add(value);
        }
    }

    /// <summary>The part that grows as the popup opens.</summary>
    protected Node? Panel { get; set; }

    /// <summary>Shields the screen behind; deactivate it to let taps through.</summary>
    protected Blocker Backdrop { get; }

    /// <summary>0 shows the popup at once.</summary>
    protected float ShowSeconds { get; set; } = 0.25f;

    protected float HideSeconds { get; set; } = 0.15f;

    /// <summary>Starts hiding and runs <paramref name="then"/> at once. On a popup that is closed already, does neither.</summary>
    public void Close(Action? then = null)
    {
        if (!IsClosed)
        {
            (IsClosed, Interactable) = (true, false);
            PopupManager.Instance.Remove(this);
            then?.Invoke();
        }
    }

    /// <summary>The manager calls it when the popup's turn comes.</summary>
    public virtual void Show(Action? afterShow)
    {
        if (ShowSeconds > 0)
        {
            Alpha = 0;
            this.FadeTo(1, ShowSeconds / 2);
            Panel?.With(panel => panel.Scale = StartScale).ScaleTo(1, ShowSeconds).Ease(Ease.OutBack);
        }

        RunAfter(ShowSeconds, () =>
        {
            _isShown = true;
            afterShow?.Invoke();
        });
    }

    /// <summary>The animation of <see cref="Close"/>, after which the popup is destroyed. Override it; never call it.</summary>
    public virtual void Hide(Action? afterHide)
    {
        if (HideSeconds > 0)
        {
            this.FadeTo(0, HideSeconds);
            Panel?.ScaleTo(StartScale, HideSeconds);
        }

        RunAfter(HideSeconds, () =>
        {
            Destroy();
            afterHide?.Invoke();
        });
    }

    /// <summary>Shortens the standard frame, to leave room for a bar along the bottom of the screen.</summary>
    internal void KeepClearOfBottom(float height) => _frame?.KeepClearOfBottom(height);

    /// <summary>Closes it as its close button would, with whatever that sets off.</summary>
    internal void DismissOrClose()
    {
        Dismiss?.Invoke();
        Close();
    }

    internal void PressBack() => OnBack();

    protected virtual void OnBack() => Dismiss?.Invoke();

    /// <summary>Waits for the popup to be fully shown, or the second click of a double click would dismiss what the first opened.</summary>
    protected virtual void OnTapOutside()
    {
        if (_isShown)
        {
            Dismiss?.Invoke();
        }
    }

    private void RunAfter(float seconds, Action action)
    {
        if (seconds > 0)
        {
            this.After(seconds, action);
        }
        else
        {
            action();
        }
    }
}
