namespace NimbleBridge.Foundation;

/// <summary>Lets a subscription be made and handed to its owner in one expression.</summary>
public static class DisposableExtensions
{
    public static T AddTo<T>(this T disposable, BaseObjectWithDisposables obj)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(disposable);
        ArgumentNullException.ThrowIfNull(obj);
        obj.AddDisposable(disposable);
        return disposable;
    }
}
