namespace NimbleBridge.Server;

/// <summary>Work that began as a reader has found something to change, and must start again as a writer.</summary>
internal sealed class WriteNeededException : Exception
{
    public static void ThrowIfOnlyReading(ServerDb db)
    {
        if (db.ChangeTracker.QueryTrackingBehavior == QueryTrackingBehavior.NoTracking)
        {
            throw new WriteNeededException();
        }
    }
}
