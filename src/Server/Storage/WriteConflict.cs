using Npgsql;

namespace NimbleBridge.Server;

/// <summary>A write that PostgreSQL turned away for another server's, which succeeds when it is done again.</summary>
internal static class WriteConflict
{
    // Serialization failure and deadlock; and a unique key or a reference that a write committed meanwhile took or removed.
    private static readonly HashSet<string> States =
    [
        PostgresErrorCodes.SerializationFailure, PostgresErrorCodes.DeadlockDetected, PostgresErrorCodes.UniqueViolation,
        PostgresErrorCodes.ForeignKeyViolation,
    ];

    public static bool Is(Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            if (cause is PostgresException { SqlState: var state } && States.Contains(state))
            {
                return true;
            }
        }

        return false;
    }
}
