using System.Runtime.CompilerServices;

namespace NimbleBridge.Stage;

/// <summary>App-wide state behind a <c>static readonly</c> field. The value lives in the current world, so it ends with the game.</summary>
public sealed class PerWorld<T>(Func<T>? create = null)
{
    private readonly Func<StrongBox<T>> _create = () => new StrongBox<T>(create is null ? default! : create());

    public T Value
    {
        get => World.Current.State(this, _create).Value!;
        set => World.Current.State(this, _create).Value = value;
    }
}
