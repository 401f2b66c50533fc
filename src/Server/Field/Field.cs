using System.Collections.Concurrent;

namespace NimbleBridge.Server;

/// <summary>The computer players at work: threads that bid and play each deal in every style seated at it.</summary>
/// <remarks>
/// They give way to everything else: to a person's table at the solver, which serves that table first, and to the requests and the
/// table for the processor. Servers that share a database claim each deal in it before they play it, so that only one plays it.
/// </remarks>
internal sealed class Field : IAsyncDisposable
{
    /// <summary>How often a request whose deal another server plays looks whether it has finished.</summary>
    private static readonly TimeSpan Watching = TimeSpan.FromMilliseconds(200);

    private readonly FieldLeases _leases;
    private readonly ConcurrentDictionary<string, bool> _played = new();
    private readonly FieldQueue _queue = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Database _database;
    private readonly ServerOptions _options;
    private readonly Task[] _workers;

    public Field(Database database, ServerOptions options)
    {
        (_database, _options) = (database, options);
        _leases = new FieldLeases(database, options);
        var (threads, quiet) = (Math.Max(1, options.Field.Threads), Math.Max(1, options.Field.QuietThreads));
        _workers = [.. Enumerable.Range(0, threads).Select(index => Task.Factory.StartNew(
            () => Work(takesStock: index < quiet), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default))];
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

    /// <summary>For a deal of the stock, dealt ahead for whoever comes.</summary>
    public void PlayLater(Deal deal) => PlayAhead(deal, FieldUrgency.Later);

    /// <summary>For a deal that somebody at a table will play next.</summary>
    public void PlaySoon(Deal deal) => PlayAhead(deal, FieldUrgency.Next);

    /// <summary>For a deal that somebody is playing, whose scores will soon be wanted.</summary>
    public void PlayNext(Deal deal) => PlayAhead(deal, FieldUrgency.AtTable);

    /// <summary>The deals whose field this server has played, or begun to.</summary>
    public ICollection<string> Played => _played.Keys;

    public async Task PlayNowAsync(Deal deal)
    {
        while (true)
        {
            switch (await _queue.Add(deal, FieldUrgency.Awaited).Done.Task)
            {
                case FieldEnd.Stored:
                    return;
                case FieldEnd.Failed:
                    throw Refusal.Unavailable("The other players' results aren't ready");
            }

            if (await WatchAsync(deal))
            {
                return;
            }
        }
    }

    public void Drop(Deal deal) => _queue.Drop(deal);

    public async ValueTask DisposeAsync()
    {
        _queue.Close();
        await _stop.CancelAsync();
        await Task.WhenAll(_workers);
        await _leases.DisposeAsync();
    }

    private void PlayAhead(Deal deal, FieldUrgency urgency)
    {
        if (_options.Field.PlaysAhead && !deal.IsFieldReady)
        {
            _queue.Add(deal, urgency);
        }
    }

    private void Work(bool takesStock)
    {
        BackSeat.Take();
        while (_queue.Take(takesStock) is var (job, style))
        {
            try
            {
                Play(job, style);
            }
            catch (Exception error)
            {
                // The deal stays unplayed, and the next request for its scores tries again, here or on another server.
                _leases.Release(job.Deal.Uid);
                _queue.End(job, FieldEnd.Failed);
                if (!_stop.IsCancellationRequested)
                {
                    _options.Log($"The field failed on {job.Deal.Cards}: {error}");
                }
            }
        }
    }

    private void Play(FieldJob job, int style)
    {
        // A request may have seen the deal unplayed just before its results were stored, here or by another server.
        switch (job.Claim(() => _database.IsShared
            ? _leases.Claim(job.Deal.Uid)
            : _database.Read((ServerDb db) => db.Deals.Any(deal => deal.Uid == job.Deal.Uid && deal.IsFieldReady))
                ? FieldClaim.Ready
                : FieldClaim.Mine))
        {
            case FieldClaim.Ready:
                _queue.End(job, FieldEnd.Stored);
                return;
            case FieldClaim.Elsewhere:
                _queue.End(job, FieldEnd.Elsewhere);
                return;
        }

        _played.TryAdd(job.Deal.Uid, true);
        if (job.Add(style, FieldTable.Play(job.Deal, style, _options.Field, _stop.Token)))
        {
            var isStored = _database.WriteAsync((ServerDb db) => Store(db, job)).GetAwaiter().GetResult();
            _leases.Finished(job.Deal.Uid);
            _queue.End(job, isStored ? FieldEnd.Stored : FieldEnd.Failed);
        }
    }

    /// <summary>Waits while another server plays the deal; false once its claim lapses before it stored the results.</summary>
    private async Task<bool> WatchAsync(Deal wanted)
    {
        while (true)
        {
            var deal = _database.Read((ServerDb db) => db.Deals.SingleOrDefault(deal => deal.Uid == wanted.Uid));
            if (deal is null or { IsFieldReady: true })
            {
                return true;
            }

            if (!(deal.FieldClaimedUntil > _options.Clock.Now()))
            {
                return false;
            }

            await Task.Delay(Watching, _stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (_stop.IsCancellationRequested)
            {
                return false;
            }
        }
    }

    private static bool Store(ServerDb db, FieldJob job)
    {
        var deal = db.Deals.SingleOrDefault(deal => deal.Uid == job.Deal.Uid);
        if (deal is { IsFieldReady: false })
        {
            db.FieldResults.AddRange(job.Results);
            (deal.IsFieldReady, deal.FieldClaimedBy, deal.FieldClaimedUntil) = (true, null, null);
        }

        return deal is not null;
    }
}
