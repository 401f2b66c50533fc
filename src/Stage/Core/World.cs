namespace NimbleBridge.Stage;

/// <summary>
/// One running game: its nodes, clock, input and storage. A host steps it 60 times a second and draws it when it changed.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<object, object> _state = [];
    private readonly DrawList _drawList = new();
    private readonly Renderer _renderer = new();
    private long _version;
    private long _listedVersion = -1;
    private long _drawnVersion = -1;
    private long _changes;
    private bool _disposed;

    public World(WorldSetup setup)
    {
        _current = this;
        ReactiveClock.Install();
        (Files, Clock, Random, Clipboard) = (setup.Files, setup.Clock, setup.Random, setup.Clipboard);
        Preferences = new PreferenceStore(Files, error => PreferencesFailed?.Invoke(error));
        Screen = new Screen(setup.PixelWidth, setup.PixelHeight);
        Sequences = new SequenceRunner();
        Tweens = new TweenRunner(this);
        Timers = new TimerList(this);
        Background = new BackgroundWork(this);
        Lifecycle = new Lifecycle(this);
        Input = new InputSystem(this);
        Root = Node.CreateRoot(Screen.Size);
        Scenes = new SceneManager(Root.Add(new Node { Name = "Scenes" }.Fill()));
        Persistent = Root.Add(new Node { Name = "Persistent" }.Fill());
    }

    /// <summary>An exception that ended a sequence, tween, timer or handler, with the name of its owner. The game goes on.</summary>
    public event Action<Exception, string>? Faulted;

    /// <summary>A preference could not be written. It holds for this run all the same.</summary>
    public event Action<StorageException>? PreferencesFailed;

    /// <summary>True when the window is minimised, false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, before the nodes are destroyed for good.</summary>
    public event Action? Quitting;

    /// <summary>The game that this thread is running. Worker threads have none.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("Game code must run on the game's main thread.");

    public static World? CurrentOrNull => _current;

    public GameTime Time { get; } = new();

    /// <summary>The date and time of day.</summary>
    public TimeProvider Clock { get; }

    public Random Random { get; }

    public IFiles Files { get; }

    public IPreferences Preferences { get; }

    public IClipboard Clipboard { get; }

    public Screen Screen { get; }

    public InputSystem Input { get; }

    public SceneManager Scenes { get; }

    public BackgroundWork Background { get; }

    public InlineSprites InlineSprites { get; } = new();

    /// <summary>The font size that no text shrinks below to fit its room, for a screen; none when null.</summary>
    public Func<Screen, float>? LeastFontSize { get; set; }

    public Node Root { get; }

    /// <summary>The parent of the nodes that survive a scene load. It covers the canvas and is drawn after the scenes.</summary>
    public Node Persistent { get; }

    public bool QuitRequested { get; private set; }

    public bool NeedsRedraw => _drawnVersion != _version;

    /// <summary>Every visible node with its place, back to front.</summary>
    public IReadOnlyList<DrawItem> DrawItems
    {
        get
        {
            Root.EnsureLayout();
            if (_listedVersion != _version)
            {
                _drawList.Rebuild(Root);
                _listedVersion = _version;
            }

            return _drawList.Items;
        }
    }

    internal SequenceRunner Sequences { get; }

    internal TweenRunner Tweens { get; }

    internal TimerList Timers { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Makes this the calling thread's game; a test that runs two games switches between them.</summary>
    public void Enter() => _current = this;

    /// <summary>Runs one update of a sixtieth of a second.</summary>
    public void Step()
    {
        Enter();
        Time.Advance();
        Guard(Scenes, static scenes => scenes.ActivatePending());
        Input.Dispatch();
        Background.Deliver();
        Lifecycle.Update();
        Timers.Update();
        Sequences.Update();
        Tweens.Update();
        Sequences.EndFrame();
        Lifecycle.RemoveDestroyed();
        Guard(Root, static root => root.EnsureLayout());
    }

    /// <summary>Draws the canvas. <paramref name="still"/> is for a single picture, which gets every sprite at its exact size.</summary>
    public void Render(SKCanvas canvas, bool still = false)
    {
        Enter();
        var items = DrawItems;
        _drawnVersion = _version;
        _renderer.Draw(canvas, items, this, still);
    }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        Enter();
        if (Screen.Resize(pixelWidth, pixelHeight))
        {
            Root.Size = Screen.Size;
            Redraw();
            Lifecycle.ScreenResized();
        }
    }

    public void SetPaused(bool paused)
    {
        Enter();
        Guard(this, world => world.PauseChanged?.Invoke(paused));
    }

    public void Quit() => QuitRequested = true;

    public void Redraw() => _version++;

    /// <summary>Numbers a change to a node, on the stage or not, so that a kept picture of it can tell that it is stale.</summary>
    internal long CountChange() => ++_changes;

    /// <summary>Reports an exception through <see cref="Faulted"/>, or throws it when nobody listens.</summary>
    public void Report(Exception exception, object? owner)
    {
        if (Faulted is null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(exception);
        }

        Faulted(exception, owner?.ToString() ?? "");
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Enter();
        Guard(this, static world => world.Quitting?.Invoke());
        Root.Destroy();
        Lifecycle.RemoveDestroyed();
        Background.Stop();
        _renderer.Dispose();
        _current = null;
    }

    internal void Guard<T>(T owner, Action<T> action)
    {
        try
        {
            action(owner);
        }
        catch (Exception exception)
        {
            Report(exception, owner);
        }
    }

    internal T State<T>(object key, Func<T> create) where T : class
    {
        if (!_state.TryGetValue(key, out var value))
        {
            _state[key] = value = create();
        }

        return (T)value;
    }
}
