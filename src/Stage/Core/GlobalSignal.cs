using R3;

namespace NimbleBridge.Stage;

/// <summary>An app-wide event whose handlers live in the current world. They run in the order in which they were added.</summary>
public abstract class GlobalSignalBase<THandler> where THandler : Delegate
{
    private readonly PerWorld<THandler?> _handlers = new();

    protected THandler? Handlers => _handlers.Value;

    public void Add(THandler handler) => _handlers.Value = (THandler)Delegate.Combine(_handlers.Value, handler);

    public void Remove(THandler handler) => _handlers.Value = (THandler?)Delegate.Remove(_handlers.Value, handler);

    /// <summary>Listens until the result is disposed.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        Add(handler);
        return Disposable.Create(() => Remove(handler));
    }

    /// <summary>Listens until <paramref name="owner"/> is destroyed.</summary>
    public IDisposable Subscribe(Node owner, THandler handler) => Subscribe(handler).AddTo(owner);
}

/// <summary>An app-wide event without arguments.</summary>
public sealed class GlobalSignal : GlobalSignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <summary>An app-wide event with one argument.</summary>
public sealed class GlobalSignal<T> : GlobalSignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

/// <summary>An app-wide event with two arguments.</summary>
public sealed class GlobalSignal<T1, T2> : GlobalSignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}

/// <summary>An app-wide event with three arguments.</summary>
public sealed class GlobalSignal<T1, T2, T3> : GlobalSignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Handlers?.Invoke(first, second, third);
}
