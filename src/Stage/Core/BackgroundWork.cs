namespace NimbleBridge.Stage;

/// <summary>Runs work on other threads and hands each result back to the main thread on a later frame.</summary>
public sealed class BackgroundWork
{
    private readonly World _world;
    private readonly List<(Task Task, double NotBefore, Action Finish)> _pending = [];
    private readonly CancellationTokenSource _stopping = new();

    internal BackgroundWork(World world) => _world = world;

    /// <summary>Whether each frame first waits for all work begun before it, so that a run on a virtual clock repeats exactly.</summary>
    public bool InLockstep { get; set; }

    /// <summary>How many seconds of game time each result is held back, to try out a slow machine or network.</summary>
    public Func<double> Latency { get; set; } = () => 0;

    public bool IsBusy => _pending.Count > 0;

    /// <summary>Cancelled when the game ends.</summary>
    public CancellationToken Stopping => _stopping.Token;

    /// <summary>Runs <paramref name="work"/> on the thread pool. Without <paramref name="failed"/>, an exception is a fault.</summary>
    public void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null) => Await(Task.Run(work), done, failed);

    public void Await<T>(Task<T> task, Action<T> done, Action<Exception>? failed = null)
    {
        _pending.Add((task, _world.Time.UnscaledNow + Latency(), Finish));

        void Finish()
        {
            if (task.IsCompletedSuccessfully)
            {
                done(task.Result);
                return;
            }

            var exception = task.Exception?.InnerException ?? new TaskCanceledException(task);
            (failed ?? (cause => _world.Report(cause, this)))(exception);
        }
    }

    internal void WaitIfInLockstep()
    {
        if (InLockstep)
        {
            _pending.ForEach(job => Task.WaitAny(job.Task));
        }
    }

    internal void Deliver()
    {
        if (!IsBusy)
        {
            return;
        }

        WaitIfInLockstep();
        foreach (var job in _pending.FindAll(job => job.Task.IsCompleted && job.NotBefore <= _world.Time.UnscaledNow))
        {
            _pending.Remove(job);
            _world.Guard(job.Finish, static finish => finish());
        }
    }

    internal void Stop()
    {
        _stopping.Cancel();
        _pending.Clear();
    }
}
