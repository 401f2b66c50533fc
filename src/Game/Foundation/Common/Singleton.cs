namespace NimbleBridge.Foundation;

/// <summary>
/// A node of which there is one at a time: the first wins, and a second destroys itself.
/// It lives as long as its parent: its scene, or the whole run when it is installed with <see cref="Bindings.AddManager"/>.
/// </summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    private static readonly PerWorld<T?> Registered = new();

    protected Singleton()
    {
        if (InstanceOrNull is null)
        {
            Registered.Value = (T)this;
        }
        else
        {
            Destroy();
        }
    }

    /// <summary>Still answers while the node is being destroyed, so that the managers can use each other as the game quits.</summary>
    public static T Instance => Registered.Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>Null before the node is created and once it is destroyed.</summary>
    public static T? InstanceOrNull => Registered.Value is { IsDestroyed: false } instance ? instance : null;
}
