namespace NimbleBridge.Menus;

/// <summary>Lets a sequence wait for a callback. The first answer counts, so a late or repeated one does no harm.</summary>
internal sealed class Answer<T>
{
    private bool _hasCome;

    public T? Value { get; private set; }

    public void Give(T value)
    {
        if (!_hasCome)
        {
            (Value, _hasCome) = (value, true);
        }
    }

    /// <summary>Asks, and waits until the answer has been given.</summary>
    public Wait To(Action<Action<T>> ask)
    {
        ask(Give);
        return Wait.Until(() => _hasCome);
    }
}
