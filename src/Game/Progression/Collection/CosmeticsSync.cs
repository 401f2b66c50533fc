namespace NimbleBridge.Progression;

/// <summary>Tells the server what the player has equipped, behind the spinner. The choice stands on the device whatever happens.</summary>
public static class CosmeticsSync
{
    /// <param name="onSynced">Runs when the server has the choice.</param>
    /// <param name="onTryAgain">Offered to the player on a failure; null fails silently.</param>
    public static void Send(Action? onSynced = null, Action? onTryAgain = null)
    {
        SyncManager.Instance.ShowLoading();
        Connection.Check(isReachable =>
        {
            if (isReachable)
            {
                Basalt.Instance.SessionService.SyncUserProperties(_ => Succeed(), Fail);
            }
            else
            {
                Fail();
            }
        });

        void Succeed()
        {
            SyncManager.Instance.HideLoading();
            onSynced?.Invoke();
        }

        void Fail()
        {
            SyncManager.Instance.HideLoading();
            if (onTryAgain is not null)
            {
                PopupManager.Instance.ShowNoConnectionPopup(onTryAgain);
            }
        }
    }
}
