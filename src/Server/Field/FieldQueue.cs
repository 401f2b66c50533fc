namespace NimbleBridge.Server;

/// <summary>The deals that wait for the field: first those that somebody waits for, then those at a table, then the rest.</summary>
internal sealed class FieldQueue
{
    private readonly List<FieldJob> _jobs = [];
    private bool _isClosed;

    public FieldJob Add(Deal deal, bool toFront, bool isAwaited = false)
    {
        lock (_jobs)
        {
            var job = _jobs.Find(job => job.Deal.Uid == deal.Uid) ?? new FieldJob(deal);
            job.IsAwaited |= isAwaited;
            if (_isClosed)
            {
                job.Done.TrySetResult(FieldEnd.Failed);
            }
            else if (toFront && !job.IsAwaited)
            {
                MoveToFront(job);
            }
            else if (!_jobs.Contains(job))
            {
                _jobs.Add(job);
            }

            Monitor.PulseAll(_jobs);
            return job;
        }
    }

    /// <summary>Blocks until there is a style to play; null once the queue is closed.</summary>
    public (FieldJob Job, int Style)? Take()
    {
        lock (_jobs)
        {
            while (!_isClosed)
            {
                var job = _jobs.Find(job => job.IsAwaited && job.Waiting.Count > 0) ?? _jobs.Find(job => job.Waiting.Count > 0);
                if (job is not null)
                {
                    return (job, job.Waiting.Dequeue());
                }

                Monitor.Wait(_jobs);
            }

            return null;
        }
    }

    public void End(FieldJob job, FieldEnd end)
    {
        lock (_jobs)
        {
            _jobs.Remove(job);
        }

        job.Done.TrySetResult(end);
    }

    public void Drop(Deal deal)
    {
        lock (_jobs)
        {
            _jobs.RemoveAll(job => job.Deal.Uid == deal.Uid && !job.IsAwaited);
        }
    }

    public void Close()
    {
        lock (_jobs)
        {
            _isClosed = true;
            _jobs.ForEach(job => job.Done.TrySetResult(FieldEnd.Failed));
            Monitor.PulseAll(_jobs);
        }
    }

    private void MoveToFront(FieldJob job)
    {
        _jobs.Remove(job);
        _jobs.Insert(0, job);
    }
}
