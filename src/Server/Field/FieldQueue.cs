namespace NimbleBridge.Server;

/// <summary>
/// The deals that wait for the field, the most urgent first: those that somebody waits for, then those at a table, the newest
/// first, then those that somebody will play next, then the rest.
/// </summary>
internal sealed class FieldQueue
{
    private readonly List<FieldJob> _jobs = [];
    private bool _isClosed;

    public FieldJob Add(Deal deal, FieldUrgency urgency)
    {
        lock (_jobs)
        {
            var job = _jobs.Find(job => job.Deal.Uid == deal.Uid) ?? new FieldJob(deal);
            var isNew = !_jobs.Contains(job);
            job.Urgency = (FieldUrgency)Math.Min((int)job.Urgency, (int)urgency);
            if (_isClosed)
            {
                job.Done.TrySetResult(FieldEnd.Failed);
            }
            else if (urgency == FieldUrgency.AtTable && job.Urgency == FieldUrgency.AtTable)
            {
                _jobs.Remove(job);
                _jobs.Insert(0, job);
            }
            else if (isNew)
            {
                _jobs.Add(job);
            }

            Monitor.PulseAll(_jobs);
            return job;
        }
    }

    /// <summary>Blocks until there is a style to play; null once the queue is closed.</summary>
    /// <param name="takesStock">Whether the caller plays stock too, or only deals that somebody is about to want.</param>
    public (FieldJob Job, int Style)? Take(bool takesStock)
    {
        lock (_jobs)
        {
            while (!_isClosed)
            {
                var job = _jobs.Where(job => job.Waiting.Count > 0 && (takesStock || job.Urgency < FieldUrgency.Later))
                    .MinBy(job => job.Urgency);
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
            _jobs.RemoveAll(job => job.Deal.Uid == deal.Uid && job.Urgency != FieldUrgency.Awaited);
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
}
