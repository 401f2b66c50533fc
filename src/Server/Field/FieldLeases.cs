using System.Collections.Concurrent;
using System.Data.Common;

namespace NimbleBridge.Server;

/// <summary>
/// This server's claims on deals' fields in a database that servers share. A claim is renewed while the field plays the deal and
/// given back as soon as it fails or the server stops, so a claim outlives its server only when that server dies, and then briefly.
/// </summary>
internal sealed class FieldLeases : IAsyncDisposable
{
    /// <summary>How long a claim holds unless renewed: how long another server's board requests wait for a server that died.</summary>
    public static readonly TimeSpan Lease = TimeSpan.FromMinutes(1);

    /// <summary>Often enough that two renewals may go astray before a claim lapses.</summary>
    private static readonly TimeSpan Heartbeat = Lease / 3;

    private readonly ConcurrentDictionary<string, bool> _held = new();
    private readonly Database _database;
    private readonly ServerOptions _options;
    private readonly ITimer? _heartbeat;
    private volatile bool _isStopping;

    public FieldLeases(Database database, ServerOptions options)
    {
        (_database, _options) = (database, options);

        // Each running server its own: two on one machine, or in containers with one name, would otherwise both play each deal.
        Claimant = $"{Environment.MachineName} {Environment.ProcessId} {Guid.NewGuid():N}";
        _heartbeat = database.IsShared ? options.Clock.CreateTimer(_ => _ = RenewAsync(), null, Heartbeat, Heartbeat) : null;
    }

    /// <summary>The name under which this server claims deals, never that of another.</summary>
    public string Claimant { get; }

    /// <summary>Whether this server is to play the deal. A deal that has gone counts as ready, for nothing will be stored.</summary>
    public FieldClaim Claim(string uid)
    {
        var claim = _database.WriteAsync((ServerDb db) =>
        {
            var (deal, now) = (db.Deals.SingleOrDefault(deal => deal.Uid == uid), _options.Clock.Now());
            if (deal is null or { IsFieldReady: true })
            {
                return FieldClaim.Ready;
            }

            if (deal.FieldClaimedBy is { } other && other != Claimant && deal.FieldClaimedUntil > now)
            {
                return FieldClaim.Elsewhere;
            }

            (deal.FieldClaimedBy, deal.FieldClaimedUntil) = (Claimant, now + (long)Lease.TotalMilliseconds);
            return FieldClaim.Mine;
        }).GetAwaiter().GetResult();
        if (claim == FieldClaim.Mine)
        {
            _held[uid] = true;
        }

        return claim;
    }

    /// <summary>The deal's results are stored, and its claim cleared with them.</summary>
    public void Finished(string uid) => _held.TryRemove(uid, out _);

    /// <summary>Gives the claim back, so that another server's request for the board plays the deal at once.</summary>
    public void Release(string uid)
    {
        if (_held.TryRemove(uid, out _))
        {
            Release([uid]);
        }
    }

    public async ValueTask DisposeAsync()
    {
        _isStopping = true;
        if (_heartbeat is not null)
        {
            await _heartbeat.DisposeAsync();
        }

        Release([.. _held.Keys]);
        _held.Clear();
    }

    private void Release(List<string> uids)
    {
        if (uids.Count == 0)
        {
            return;
        }

        try
        {
            _database.WriteAsync((ServerDb db) => Mine(db, uids).ExecuteUpdate(deals => deals
                .SetProperty(deal => deal.FieldClaimedBy, (string?)null)
                .SetProperty(deal => deal.FieldClaimedUntil, (long?)null))).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is DbException or DbUpdateException or InvalidOperationException)
        {
            // Then the claim lapses by itself.
            _options.Log($"The field's claims could not be given back: {error.Message}");
        }
    }

    private async Task RenewAsync()
    {
        var uids = _held.Keys.ToList();
        if (uids.Count == 0 || _isStopping)
        {
            return;
        }

        try
        {
            await _database.WriteAsync((ServerDb db) =>
            {
                var until = _options.Clock.Now() + (long)Lease.TotalMilliseconds;
                return Mine(db, uids).ExecuteUpdate(deals => deals.SetProperty(deal => deal.FieldClaimedUntil, until));
            });
        }
        catch (Exception error) when (error is DbException or DbUpdateException or InvalidOperationException)
        {
            // The next beat tries again, well before the claims lapse.
            if (!_isStopping)
            {
                _options.Log($"The field's claims could not be renewed: {error.Message}");
            }
        }
    }

    /// <summary>The deals that this server still holds, of those named.</summary>
    private IQueryable<Deal> Mine(ServerDb db, List<string> uids) =>
        db.Deals.Where(deal => uids.Contains(deal.Uid) && deal.FieldClaimedBy == Claimant && !deal.IsFieldReady);
}
