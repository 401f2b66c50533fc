namespace NimbleBridge.Stage;

/// <summary>Takes the host's pointer and keys, and hands them to the nodes at the start of the next frame.</summary>
public sealed class InputSystem
{
    private const float DragThreshold = 24;

    private readonly World _world;
    private readonly Queue<Action> _queued = new();
    private bool _clickCancelled;
    private bool _hasMouse;

    internal InputSystem(World world) => (_world, Pointer) = (world, new PointerEvent(world.Screen));

    /// <summary>Every press, wherever it lands, after <see cref="PointerEvent.Pressed"/> has heard of it.</summary>
    public event Action<PointerEvent>? PointerPressed;

    /// <summary>Every release, after the click.</summary>
    public event Action<PointerEvent>? PointerReleased;

    /// <summary>Every key that the focused node didn't use.</summary>
    public event Action<Key>? KeyPressed;

    public PointerEvent Pointer { get; }

    public bool WasPressedThisFrame { get; private set; }

    public bool WasReleasedThisFrame { get; private set; }

    /// <summary>The node that gets the keyboard, if it is an <see cref="IKeyboardTarget"/>.</summary>
    public Node? Focus { get => field is { TakesInput: true } ? field : null; set; }

    /// <summary>The topmost touchable node at a canvas point.</summary>
    public Node? NodeAt(Vector2 canvas) =>
        _world.DrawItems.LastOrDefault(item => item is { Node.Touchable: true, PassesPointer: false } && item.IsHitBy(canvas))?.Node;

    /// <summary>For hosts: the pointer is at a window pixel, counted from the top left.</summary>
    public void SendMove(Vector2 pixel) => _queued.Enqueue(() => Move(_world.Screen.FromWindow(pixel)));

    public void SendPress() => _queued.Enqueue(Press);

    public void SendRelease() => _queued.Enqueue(Release);

    /// <summary>For hosts: the pointer has left the window.</summary>
    public void SendLeave() => _queued.Enqueue(() =>
    {
        _hasMouse = Pointer.IsHeld;
        UpdateOver();
    });

    public void SendWheel(Vector2 notches) => _queued.Enqueue(() => Offer(NodeAt(Pointer.Position), node => node.OnWheel(notches)));

    public void SendText(string text) => _queued.Enqueue(() => (Focus as IKeyboardTarget)?.OnText(text));

    public void SendKey(Key key) => _queued.Enqueue(() =>
    {
        if (Focus is not IKeyboardTarget target || !target.OnKey(key))
        {
            KeyPressed?.Invoke(key);
        }
    });

    internal void Dispatch()
    {
        WasPressedThisFrame = WasReleasedThisFrame = false;

        // A frame sees one press or one release, so that code which looks once a frame misses neither.
        while (!WasPressedThisFrame && !WasReleasedThisFrame && _queued.TryDequeue(out var deliver))
        {
            _world.Guard(this, _ => deliver());
        }

        // Things also move under a pointer that is at rest.
        if (_hasMouse && !Pointer.IsHeld && _world.Time.Frame % 6 == 0)
        {
            UpdateOver();
        }
    }

    private static Node? Offer(Node? first, Func<Node, bool> take) =>
        first?.SelfAndAncestors().FirstOrDefault(node => node.TakesInput && take(node));

    private void Tell(Node? node, Action<Node> message)
    {
        if (node is { TakesInput: true })
        {
            _world.Guard(node, message);
        }
    }

    private void Move(Vector2 to)
    {
        (Pointer.Delta, Pointer.Position, _hasMouse) = (to - Pointer.Position, to, true);
        if (Pointer is { IsHeld: true, Dragged: null } && Vector2.Distance(to, Pointer.PressPosition) > DragThreshold)
        {
            Pointer.Dragged = Offer(Pointer.Pressed, node => node.OnDragStart(Pointer));
            _clickCancelled |= Pointer.Dragged is not null;
        }

        Tell(Pointer.Dragged, node => node.OnDrag(Pointer));
        UpdateOver();
    }

    private void UpdateOver()
    {
        var (before, now) = (Pointer.Over, _hasMouse && Pointer.Dragged is null ? NodeAt(Pointer.Position) : null);
        if (before != now)
        {
            Pointer.Over = now;
            if (before is { IsDestroyed: false })
            {
                _world.Guard(before, node => node.OnPointerExit(Pointer));
            }

            Tell(now, node => node.OnPointerEnter(Pointer));
        }
    }

    private void Press()
    {
        UpdateOver();
        (Pointer.IsHeld, Pointer.PressPosition, Pointer.Pressed) = (true, Pointer.Position, Pointer.Over);
        (WasPressedThisFrame, _clickCancelled) = (true, Pointer.Over is not { TakesInput: true });
        Focus = Focus == Pointer.Over ? Focus : null;
        Tell(Pointer.Pressed, node => node.OnPointerDown(Pointer));
        PointerPressed?.Invoke(Pointer);
    }

    private void Release()
    {
        if (!Pointer.IsHeld)
        {
            return;
        }

        var clicked = !_clickCancelled && NodeAt(Pointer.Position) == Pointer.Pressed;
        (Pointer.IsHeld, WasReleasedThisFrame) = (false, true);
        Tell(Pointer.Pressed, node => node.OnPointerUp(Pointer));
        Tell(clicked ? Pointer.Pressed : null, node => node.OnClick(Pointer));
        if (Pointer.Dragged is { IsDestroyed: false } dragged)
        {
            _world.Guard(dragged, node => node.OnDragEnd(Pointer));
        }

        _world.Guard(this, input => input.PointerReleased?.Invoke(Pointer));
        (Pointer.Pressed, Pointer.Dragged) = (null, null);
    }
}
