namespace NimbleBridge.Stage;

/// <summary>Starts, updates and finally removes the world's nodes.</summary>
internal sealed class Lifecycle(World world)
{
    private readonly List<Node> _ticking = [];
    private readonly Queue<Node> _destroyed = new();

    public void Tick(Node node) => _ticking.Add(node);

    public void Remove(Node node) => _destroyed.Enqueue(node);

    public void Update()
    {
        // A node that a Start creates starts in the same frame; one that an Update creates waits for the next.
        for (var i = 0; i < _ticking.Count; i++)
        {
            world.Guard(_ticking[i], static node => node.StartIfDue());
        }

        for (int i = 0, count = _ticking.Count; i < count; i++)
        {
            world.Guard(_ticking[i], static node => node.UpdateIfLive());
        }

        _ticking.RemoveAll(static node => node.StopTickingIfIdle());
    }

    public void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var node))
        {
            node.FinishDestroying();
        }
    }

    public void ScreenResized()
    {
        foreach (var node in world.Root.Descendants().ToList())
        {
            world.Guard(node, static node => node.NotifyResized());
        }
    }
}
