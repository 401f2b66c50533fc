/*
 * Queues achievements and shows them as toasts, one at a time. Announce starts the chain when
 * neither toast is visible, and each toast gets ShowNext as its callback to carry on with the
 * queue.
 */
namespace NimbleBridge.Progression;

/// <summary>Announces achievements, one after another.</summary>
internal sealed class AchievementToasts : Node
{
    private readonly Queue<BaseAchievement> _pending = [];
    private readonly ToastNotification _plain;
    private readonly ToastNotificationWithProgress _withProgress;

    public AchievementToasts(Action onClick)
    {
        this.Fill();
        _plain = Add(new ToastNotification { OnClicked = onClick });
        _withProgress = Add(new ToastNotificationWithProgress { OnClicked = onClick });
    }

    public void Announce(BaseAchievement achievement)
    {
        _pending.Enqueue(achievement);
        // While a toast is up the newcomer only waits; that toast's callback will fetch it.
        if (!_plain.IsVisible && !_withProgress.IsVisible)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        if (!_pending.TryDequeue(out var next))
        {
            return;
        }

        // This run is announced at every step, so its toast shows a count. The count is read now,
        // not when queued: two waiting steps would both show the latest number.
        if (next is AchievementWithProgress { Id: AchievementName.LifeIsNotFair } run)
        {
            _withProgress.Show(run.Name, run.Description, ShowNext, run.Progress, run.Count);
        }
        else
        {
            _plain.Show(next.Name, next.Description, ShowNext);
        }
    }
}
