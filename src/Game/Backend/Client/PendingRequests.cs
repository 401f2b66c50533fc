namespace NimbleBridge.Backend;

/// <summary>Counts the calls under way, so that losing the server just after a passed check is handled like a failed check, once.</summary>
internal sealed class PendingRequests
{
    private int _count;

    /// <summary>Runs when the only pending call fails. Forgotten once no call is pending.</summary>
    public Action? OnLoneFailure { get; set; }

    public void Begin() => _count++;

    public void End(bool succeeded, Action? onFailure)
    {
        try
        {
            if (!succeeded)
            {
                onFailure?.Invoke();
                RunHookIfAlone();
            }
        }
        finally
        {
            if (--_count == 0)
            {
                OnLoneFailure = null;
            }
        }
    }

    private void RunHookIfAlone()
    {
        if (_count == 1 && OnLoneFailure is { } hook)
        {
            OnLoneFailure = null;
            hook();
        }
    }
}
