using System.Collections.Concurrent;

namespace NimbleBridge.Server;

/// <summary>A deal on its way through the field, one style at a time.</summary>
internal sealed class FieldJob
{
    private readonly ConcurrentBag<FieldResult> _results = [];
    private int _missing;
    private readonly Lock _claiming = new();
    private FieldClaim? _claim;

    public FieldJob(Deal deal)
    {
        Deal = deal;

        // The slowest first, so that the threads finish together.
        Waiting = new Queue<int>(deal.Styles.Distinct().OrderDescending());
        _missing = Waiting.Count;
    }

    public Deal Deal { get; }

    /// <summary>The styles that no thread has taken yet.</summary>
    public Queue<int> Waiting { get; }

    public FieldUrgency Urgency { get; set; } = FieldUrgency.Later;

    public TaskCompletionSource<FieldEnd> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Whether this server may play the deal, asked of the database once for all its threads.</summary>
    public FieldClaim Claim(Func<FieldClaim> ask)
    {
        lock (_claiming)
        {
            return _claim ??= ask();
        }
    }

    public IEnumerable<FieldResult> Results => _results;

    /// <summary>Returns whether that was the last result.</summary>
    public bool Add(int style, Outcome outcome)
    {
        _results.Add(new FieldResult { DealId = Deal.Id, Style = style, Outcome = outcome });
        return Interlocked.Decrement(ref _missing) == 0;
    }
}
