namespace NimbleBridge.Foundation;

/// <summary>A plain object whose subscriptions and timers are released together, in the order in which they were added.</summary>
public abstract class BaseObjectWithDisposables : BaseObject, IDisposable
{
    private readonly List<IDisposable?> _disposables = [];

    public event Action? OnDispose;

    public void AddDisposable(IDisposable? disposable) => _disposables.Add(disposable);

    public virtual void Dispose()
    {
        OnDispose?.Invoke();
        _disposables.ForEach(disposable => disposable?.Dispose());
        _disposables.Clear();
    }
}
