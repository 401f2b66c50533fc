using System.Collections.Concurrent;

namespace NimbleBridge.Server;

/// <summary>Runs work in turn on one thread. Under a lock, each writer would also wait for the scheduler to wake it.</summary>
internal sealed class WriterThread : IDisposable
{
    private readonly BlockingCollection<Task> _waiting = [];
    private readonly Thread _thread;

    public WriterThread()
    {
        _thread = new Thread(Work) { IsBackground = true, Name = "Database writer" };
        _thread.Start();
    }

    public Task<T> RunAsync<T>(Func<T> work)
    {
        var task = new Task<T>(work, TaskCreationOptions.RunContinuationsAsynchronously);
        _waiting.Add(task);
        return task;
    }

    public void Dispose()
    {
        _waiting.CompleteAdding();
        _thread.Join();
    }

    private void Work()
    {
        foreach (var task in _waiting.GetConsumingEnumerable())
        {
            task.RunSynchronously(TaskScheduler.Default);
        }
    }
}
