namespace NimbleBridge.Foundation;

/// <summary>
/// The tutorials' spotlight: a layer that takes every tap, with one control raised above it. Set it up, beginning with
/// <see cref="BlockRaycasts"/>, and end with <see cref="SetBlocking"/>; from then on other set-ups are ignored until it is released.
/// </summary>
public sealed class RaycastBlockingManager : Singleton<RaycastBlockingManager>
{
    private const float DialogDrop = 500;

    private static readonly Dictionary<ButtonArrowType, Side> ArrowSides = new()
    {
        [ButtonArrowType.Top] = Side.Top,
        [ButtonArrowType.Bottom] = Side.Bottom,
        [ButtonArrowType.BottomRight] = Side.Right,
    };

    private readonly Blocker _blocker;
    private readonly Node _spot;
    private readonly PointerArrow _arrow;
    private readonly SpeechBubble _dialog;
    private readonly Dictionary<Node, int?> _raised = [];
    private Pressable? _button;
    private Action? _buttonsOwnAction;
    private Node? _dialogTarget;
    private bool _disableOnButtonClick;
    private bool _isLocked;
    private bool _tempState;

    public RaycastBlockingManager()
    {
        _blocker = Add(new Blocker { Active = false, SortingOrder = Layers.Tutorial });
        _spot = _blocker.Add(new Node { SortingOrder = Layers.Tutorial + 2 });
        _arrow = _spot.Add(new PointerArrow().Hidden());
        _dialog = _blocker.Add(new SpeechBubble { Active = false, MaxWidth = 940 });
    }

    public bool IsBlocking => _blocker.Active;

    public void BlockRaycasts(bool disableOnButtonClick, bool hasDimmer) => SetUp(() =>
    {
        _disableOnButtonClick = disableOnButtonClick;
        _blocker.Background = hasDimmer ? new Surface(Theme.Dimmer.WithAlpha(0.8f)) : null;
        ShowLayer(true);
    });

    /// <summary>Makes <paramref name="button"/> the only control that takes taps.</summary>
    public void EnableButton(Pressable button) => SetUp(() =>
    {
        _button?.OnClicked = _buttonsOwnAction;
        (_button, _buttonsOwnAction) = (button, button.OnClicked);
        Raise(button);
        SetButtonAction(_buttonsOwnAction);
    });

    /// <summary>What the enabled button does in place of its own action, while the spotlight lasts.</summary>
    public void SetButtonAction(Action? action) => SetUp(() => _button?.OnClicked = () =>
    {
        DisableAllArrows();
        // Released first, so that the action can set up the next spotlight.
        if (_disableOnButtonClick)
        {
            DisableBlocking();
        }

        action?.Invoke();
    });

    public void EnableButtonArrow(ButtonArrowType type) => SetUp(() =>
    {
        _arrow.Active = ArrowSides.TryGetValue(type, out var side);
        if (_arrow.Active)
        {
            _arrow.StandOn(side);
        }
    });

    /// <summary>Shows a speech bubble some way below <paramref name="target"/>.</summary>
    public void ShowDialog(Node target, string text) => SetUp(() => (_dialogTarget, _dialog.Text, _dialog.Active) = (target, text, true));

    public void SetBlocking() => _isLocked = true;

    public void DisableAllArrows() => _arrow.Active = false;

    public void DisableBlocking()
    {
        ShowLayer(false);
        _raised.Clear();
        _button?.OnClicked = _buttonsOwnAction;
        (_button, _dialogTarget, _dialog.Active, _arrow.Active, _isLocked, _tempState) = (null, null, false, false, false, false);
    }

    /// <summary>Takes the layer away until <see cref="ResetState"/>.</summary>
    public void TempHide()
    {
        _tempState |= IsBlocking;
        ShowLayer(false);
    }

    public void ResetState()
    {
        ShowLayer(_tempState || IsBlocking);
        _tempState = false;
    }

    protected override void Update()
    {
        if (!IsBlocking)
        {
            return;
        }

        // Without its button, as after a change of scene, the layer would leave the player no way on.
        if (_button is { IsLive: false })
        {
            DisableBlocking();
        }
        else
        {
            FollowTargets();
        }
    }

    private void FollowTargets()
    {
        if (_button?.CanvasRect is { } rect)
        {
            (_spot.Size, _spot.Position) = (rect.Size, rect.Center - World.Screen.Rect.Center);
        }

        if (_dialogTarget is { CanvasRect: var area })
        {
            var target = area.Center - World.Screen.Rect.Center;
            var reach = Vector2.Max(Vector2.Zero, ((World.Screen.Size - _dialog.Size) / 2) - new Vector2(Gap.Medium));
            _dialog.Position = Vector2.Clamp(target with { Y = target.Y - DialogDrop }, -reach, reach);
        }
    }

    private void SetUp(Action step)
    {
        if (!_isLocked)
        {
            step();
        }
    }

    private void Raise(Node node)
    {
        _raised.TryAdd(node, node.SortingOrder);
        ShowLayer(IsBlocking);
    }

    private void ShowLayer(bool isOn)
    {
        _blocker.Active = isOn;
        foreach (var (node, ownOrder) in _raised)
        {
            node.SortingOrder = isOn ? Layers.Tutorial + 1 : ownOrder;
        }
    }
}
