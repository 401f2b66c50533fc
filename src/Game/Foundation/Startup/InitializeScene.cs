namespace NimbleBridge.Foundation;

/// <summary>The second start-up scene: it creates the managers, once the splash is on screen.</summary>
internal sealed class InitializeScene(IEnumerable<ManagerBinding> managers, IServiceProvider services) : Node
{
    protected override void Awake()
    {
        // All of them exist before the first one wakes.
        var created = managers.Select(binding => ((Node)services.GetRequiredService(binding.Manager)).Fill()).ToList();
        World.Persistent.AddRange(created);
    }
}
