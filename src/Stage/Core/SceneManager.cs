namespace NimbleBridge.Stage;

/// <summary>Loads scenes by name. A scene is a node that covers the canvas; a load takes effect at the start of the next frame.</summary>
public sealed class SceneManager
{
    private readonly Node _container;
    private readonly Dictionary<string, Func<Node>> _factories = [];
    private readonly List<SceneLoad> _pending = [];

    internal SceneManager(Node container) => _container = container;

    /// <summary>Raised with the scene's name once its nodes are awake.</summary>
    public event Action<string>? Loaded;

    /// <summary>The scene that was loaded last.</summary>
    public Node? Active => _container.Children.LastOrDefault(scene => !scene.IsDestroyed);

    public string ActiveName => Active?.Name ?? "";

    public void Register(string name, Func<Node> create) => _factories[name] = create;

    public bool IsRegistered(string name) => _factories.ContainsKey(name);

    /// <summary>Replaces every loaded scene. Of two such loads in one frame, the later wins.</summary>
    public SceneLoad Load(string name)
    {
        _pending.RemoveAll(load => !load.IsAdditive);
        return Queue(new SceneLoad(name, isAdditive: false));
    }

    /// <summary>Adds a scene above the loaded ones. Clear <see cref="SceneLoad.AllowActivation"/> to hold it back.</summary>
    public SceneLoad LoadAdditive(string name) => Queue(new SceneLoad(name, isAdditive: true));

    internal void ActivatePending()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        foreach (var load in _pending.FindAll(load => load.AllowActivation))
        {
            _pending.Remove(load);
            Activate(load);
        }
    }

    private SceneLoad Queue(SceneLoad load)
    {
        _pending.Add(IsRegistered(load.Name) ? load : throw new ArgumentException($"There is no scene named '{load.Name}'."));
        return load;
    }

    private void Activate(SceneLoad load)
    {
        if (!load.IsAdditive)
        {
            _container.Clear();
            _container.World.Lifecycle.RemoveDestroyed();
        }

        _container.Add(_factories[load.Name]().Named(load.Name).Fill());
        load.IsDone = true;
        Loaded?.Invoke(load.Name);
    }
}
