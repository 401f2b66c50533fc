using System.Collections;

namespace NimbleBridge.Stage;

/// <summary>An object on the stage: a place in the tree, a life cycle and a rectangle. Subclasses build their children in code.</summary>
public partial class Node : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private List<IDisposable>? _owned;
    private Action<Screen>? _responders;
    private bool _isRoot;
    private bool _awake;
    private bool _enabled;
    private bool _started;
    private bool _ticking;
    private bool _updates = true;
    private bool _gone;

    public World World { get; } = World.Current;

    /// <summary>For logs, and for the driver to find a control that shows no text.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>An inactive node and all below it are not drawn, touched, laid out or updated, and their sequences end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                RefreshLiveness();
            }
        }
    } = true;

    /// <summary>Whether the node is on the stage, and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.InvalidateLayout();
            }
        }
    }

    internal bool IsShown => Active && !IsDestroyed;

    /// <summary>Where <see cref="Add"/> puts children; a frame or a scroll view passes them on to its inside.</summary>
    protected virtual Node ChildHost => this;

    public T Add<T>(T child) where T : Node
    {
        child.SetParent(ChildHost);
        return child;
    }

    public void AddRange(IEnumerable<Node> children)
    {
        foreach (var child in children.ToList())
        {
            Add(child);
        }
    }

    /// <summary>Moves the node to the end of another's children, keeping either its local values or its place on screen.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        var pose = keepWorldPose && Parent is not null ? CapturePose() : null;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.ChildChanged(parent.Arranges(this));
        if (pose is not null)
        {
            RestorePose(pose);
        }

        if (parent.IsDestroyed)
        {
            Destroy();
        }

        RefreshLiveness();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the children.</summary>
    public void Clear() => ChildHost._children.ForEach(child => child.Destroy());

    /// <summary>Hides the node and ends its sequences, tweens and timers now; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            var arranged = Parent?.Arranges(this) ?? false;
            MarkDestroyed();
            Parent?.ChildChanged(arranged);
            World.Lifecycle.Remove(this);
        }
    }

    /// <summary>Disposes <paramref name="resource"/> when the node is destroyed.</summary>
    public void Own(IDisposable resource)
    {
        if (_gone)
        {
            resource.Dispose();
            return;
        }

        (_owned ??= []).Add(resource);
    }

    /// <summary>Every node below this one, active or not, parents first.</summary>
    public IEnumerable<Node> Descendants() =>
        _children.Where(child => !child.IsDestroyed).SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>This node, its parent, and so on up.</summary>
    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    public bool IsWithin(Node ancestor) => SelfAndAncestors().Contains(ancestor);

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} '{Name}'" : GetType().Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => ChildHost._children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ChildHost._children.GetEnumerator();

    internal static Node CreateRoot(Vector2 size) =>
        new() { Name = "Root", _isRoot = true, IsLive = true, Size = size, Pivot = Anchor.BottomLeft, Ink = Color.White };

    internal void AddResponder(Action<Screen> responder) => _responders += responder;

    internal void NotifyResized()
    {
        _responders?.Invoke(World.Screen);
        if (_awake)
        {
            OnScreenResized();
        }
    }

    internal void StartIfDue()
    {
        if (IsLive && !_started && !IsDestroyed)
        {
            _started = true;
            Start();
        }
    }

    internal void UpdateIfLive()
    {
        if (IsLive && _started && !IsDestroyed)
        {
            Update();
        }
    }

    internal bool StopTickingIfIdle()
    {
        _ticking = IsLive && (!_started || _updates);
        return !_ticking;
    }

    internal void FinishDestroying()
    {
        if (!_gone)
        {
            RefreshLiveness();
            Release();
            Detach();
        }
    }

    /// <summary>Runs once, when the node first becomes live.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Runs each time the node becomes live.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the node's first update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs every frame while the node is live.</summary>
    protected virtual void Update()
    {
        // Most nodes have nothing to do each frame, and leave the list after their first.
        _updates = OverridesUpdate.For(GetType());
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs at the end of the frame in which the node was destroyed, if it was ever awake.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnScreenResized()
    {
    }

    private void Detach()
    {
        if (Parent is { } parent)
        {
            var arranged = parent.Arranges(this);
            parent._children.Remove(this);
            parent.ChildChanged(arranged);
            Parent = null;
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(child => child.MarkDestroyed());
    }

    private void Release()
    {
        _gone = true;
        if (_awake)
        {
            World.Guard(this, static node => node.OnDestroy());
        }

        _owned?.ForEach(resource => World.Guard(resource, static resource => resource.Dispose()));
        _owned = null;
        foreach (var child in _children.ToArray().Where(child => !child._gone))
        {
            child.Release();
        }
    }

    private void RefreshLiveness()
    {
        var live = IsShown && (_isRoot || Parent is { IsLive: true });
        if (live == IsLive)
        {
            return;
        }

        // The whole subtree changes before any handler runs, so that a parent's Awake can start its children's sequences.
        var changed = new List<Node>();
        SetLive(live, changed);
        foreach (var node in changed.Where(node => node.IsLive == live))
        {
            World.Guard(node, live ? static node => node.Enable() : static node => node.Disable());
        }
    }

    private void SetLive(bool live, List<Node> changed)
    {
        IsLive = live;
        changed.Add(this);
        foreach (var child in _children.Where(child => child.IsLive != live && (!live || child.IsShown)))
        {
            child.SetLive(live, changed);
        }
    }

    private void Enable()
    {
        if (!_ticking && (!_started || _updates))
        {
            _ticking = true;
            World.Lifecycle.Tick(this);
        }

        if (!_awake)
        {
            _awake = true;
            Awake();
        }

        if (IsLive && !_enabled)
        {
            _enabled = true;
            OnEnable();
        }
    }

    private void Disable()
    {
        this.StopSequences();
        if (_enabled)
        {
            _enabled = false;
            OnDisable();
        }
    }
}
