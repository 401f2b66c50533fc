namespace NimbleBridge.Foundation;

/// <summary>Asks the server whether this version may play, and offers the update when there is one.</summary>
internal sealed class VersionCheck(Basalt app)
{
    /// <summary>True from the start, so that no other check runs before that of start-up.</summary>
    public bool IsRunning { get; private set; } = true;

    public bool IsPlayableVersion { get; private set; }

    /// <summary>Any failure ends the check without a verdict. A forced update never ends it: the game quits.</summary>
    public IEnumerator<Wait> Check(Action? onFinish)
    {
        IsRunning = true;
        Connection.Check(() => app.SessionService.GetAppVersion(OnVersion, End), End);
        yield return Wait.Until(() => !IsRunning);
        yield return Wait.NextFrame;
        onFinish?.Invoke();
    }

    private void OnVersion(AppVersion newest)
    {
        var isOutdated = newest.Version > Config.CLIENT_VERSION;
        IsPlayableVersion |= !(isOutdated && newest.ForceUpdate);
        if (isOutdated)
        {
            PopupManager.Instance.ShowMessagePopup("A new update is available!", "Update", Update, newest.ForceUpdate ? app.QuitGame : End);
        }
        else
        {
            End();
        }
    }

    private void Update()
    {
        app.OpenGameInStore();
        app.QuitGame();
    }

    private void End() => IsRunning = false;
}
