namespace NimbleBridge.Server;

/// <summary>
/// The same token buckets as <see cref="ClientLimits"/>, kept in the database, so that servers sharing it ration a client together
/// however a load balancer spreads the client's requests.
/// </summary>
internal sealed class SharedRations(ServerDb db, TimeProvider clock)
{
    /// <summary>Takes a token, or refuses with 429 when there is none, saying when the next will have come.</summary>
    public bool Take(string client, string kind, int burst, TimeSpan period)
    {
        var (now, most) = (clock.Now(), Math.Max(1, burst));
        var ration = db.Rations.Find(client, kind)
            ?? db.Rations.Add(new Ration { Client = client, Kind = kind, Tokens = most, CheckedAt = now }).Entity;
        ration.Tokens = Math.Min(most, ration.Tokens + (Math.Max(0, now - ration.CheckedAt) * most / period.TotalMilliseconds));
        ration.CheckedAt = now;
        if (ration.Tokens < 1)
        {
            // The clock counts whole milliseconds; the fractions of the tokens would only add a second that nobody waits for.
            var wait = Math.Round((1 - ration.Tokens) * period.TotalMilliseconds / most);
            throw Refusal.TooMany((int)Math.Ceiling(wait / 1000));
        }

        ration.Tokens--;
        return true;
    }
}
