namespace NimbleBridge.Server;

/// <summary>The computer players at work: threads that bid and play each deal in every style seated at it.</summary>
/// <remarks>
/// They give way to everything else: to a person's table at the solver, which serves that table first, and to the requests and the
/// table for the processor.
/// </remarks>
internal sealed class Field : IAsyncDisposable
{
    private readonly FieldQueue _queue = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Database _database;
    private readonly ServerOptions _options;
    private readonly Task[] _workers;

    public Field(Database database, ServerOptions options)
    {
        (_database, _options) = (database, options);
        _workers = [.. Enumerable.Range(0, Math.Max(1, options.Field.Threads))
            .Select(_ => Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default))];
    }

    /// <summary>Takes up the deals that were left when the server last stopped, the newest first.</summary>
    public void Resume()
    {
        if (!_options.Field.PlaysAhead)
        {
            return;
        }

        _database.Read((ServerDb db) => db.Deals
            .Where(deal => !deal.IsFieldReady && db.Plays.Any(play => play.DealId == deal.Id))
            .OrderBy(deal => deal.Index).ThenByDescending(deal => deal.Id)
            .ToList()).ForEach(PlayLater);
    }

    public void PlayLater(Deal deal)
    {
        if (_options.Field.PlaysAhead && !deal.IsFieldReady)
        {
            _queue.Add(deal, toFront: false);
        }
    }

    /// <summary>For a deal that somebody is playing, whose scores will soon be wanted.</summary>
    public void PlayNext(Deal deal)
    {
        if (_options.Field.PlaysAhead && !deal.IsFieldReady)
        {
            _queue.Add(deal, toFront: true);
        }
    }

    public async Task PlayNowAsync(Deal deal)
    {
        if (!await _queue.Add(deal, toFront: false, isAwaited: true).Done.Task)
        {
            throw Refusal.Unavailable("The other players' results aren't ready");
        }
    }

    public void Drop(Deal deal) => _queue.Drop(deal);

    public async ValueTask DisposeAsync()
    {
        _queue.Close();
        await _stop.CancelAsync();
        await Task.WhenAll(_workers);
    }

    private void Work()
    {
        BackSeat.Take();
        while (_queue.Take() is var (job, style))
        {
            try
            {
                Play(job, style);
            }
            catch (Exception error)
            {
                // The deal stays unplayed, and the next request for its scores tries again.
                _queue.End(job, isStored: false);
                if (!_stop.IsCancellationRequested)
                {
                    _options.Log($"The field failed on {job.Deal.Cards}: {error}");
                }
            }
        }
    }

    private void Play(FieldJob job, int style)
    {
        // A request may have seen the deal unplayed just before its results were stored.
        if (_database.Read((ServerDb db) => db.Deals.Any(deal => deal.Uid == job.Deal.Uid && deal.IsFieldReady)))
        {
            _queue.End(job, isStored: true);
        }
        else if (job.Add(style, FieldTable.Play(job.Deal, style, _options.Field, _stop.Token)))
        {
            _queue.End(job, _database.WriteAsync((ServerDb db) => Store(db, job)).GetAwaiter().GetResult());
        }
    }

    private static bool Store(ServerDb db, FieldJob job)
    {
        var deal = db.Deals.SingleOrDefault(deal => deal.Uid == job.Deal.Uid);
        if (deal is { IsFieldReady: false })
        {
            db.FieldResults.AddRange(job.Results);
            deal.IsFieldReady = true;
        }

        return deal is not null;
    }
}
