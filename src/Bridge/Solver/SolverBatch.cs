using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace NimbleBridge.Bridge;

/// <summary>
/// Solves a list of positions on several workers. Once nothing is left to begin, an idle worker solves again, in large tables,
/// the position that has kept its ordinary index busy longest; a lone worker has a second one standing by for that. The first answer for a position counts; the two are the same,
/// so when it comes changes how long the batch takes but never what it answers.
/// </summary>
/// <remarks>A solve can't be stopped, so one that was overtaken runs on to its end in the background, and then returns its index.</remarks>
internal sealed class SolverBatch(
    int count, Func<int> borrow, Func<int> tryBorrowLarge, Action<int> giveBack, Func<int, int, List<DdsCard>> solve)
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(10);

    private readonly List<DdsCard>?[] _answers = new List<DdsCard>?[count];
    private readonly long[] _started = new long[count];
    private readonly bool[] _hedged = new bool[count];
    private readonly ManualResetEventSlim _done = new(false);
    private int _next = -1;
    private int _left = -1;
    private Exception? _failure;

    /// <summary>How long a position runs in small tables before it is solved again in large ones.</summary>
    public TimeSpan HedgeAfter { get; init; } = TimeSpan.FromSeconds(0.25);

    /// <exception cref="OperationCanceledException">The token was cancelled.</exception>
    public List<DdsCard>[] Run(int parallelism, CancellationToken cancellation)
    {
        _left = count;
        if (count == 0)
        {
            return [];
        }

        // A lone worker would be the one held up, so another stands by to solve again.
        var workers = Math.Clamp(parallelism, 1, count);
        for (var worker = 0; worker < Math.Max(workers, 2); worker++)
        {
            var begins = worker < workers;
            Task.Factory.StartNew(
                () => Work(begins, cancellation), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }

        _done.Wait(cancellation);
        if (_failure is not null)
        {
            ExceptionDispatchInfo.Throw(_failure);
        }

        return [.. _answers.Select(answer => answer!)];
    }

    private void Work(bool begins, CancellationToken cancellation)
    {
        try
        {
            while (!_done.IsSet && !cancellation.IsCancellationRequested)
            {
                var place = begins ? Interlocked.Increment(ref _next) : count;
                if (place < count)
                {
                    // The worker that was overtaken stands by in place of the one that overtook it.
                    begins = SolveOrdinarily(place);
                }
                else if (TryHedge())
                {
                    begins = true;
                }
                else
                {
                    _done.Wait(Poll, CancellationToken.None);
                }
            }
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref _failure, error, null);
            _done.Set();
        }
    }

    /// <returns>Whether this answer came first.</returns>
    private bool SolveOrdinarily(int place)
    {
        var index = borrow();
        try
        {
            Volatile.Write(ref _started[place], Stopwatch.GetTimestamp());
            return Answer(place, solve(place, index));
        }
        finally
        {
            giveBack(index);
        }
    }

    private bool TryHedge()
    {
        var (place, index) = (-1, -1);
        lock (_hedged)
        {
            for (var other = 0; other < count; other++)
            {
                var started = Volatile.Read(ref _started[other]);
                if (Volatile.Read(ref _answers[other]) is null && !_hedged[other] && started != 0
                    && Stopwatch.GetElapsedTime(started) >= HedgeAfter && (place < 0 || started < _started[place]))
                {
                    place = other;
                }
            }

            if (place < 0 || (index = tryBorrowLarge()) < 0)
            {
                return false;
            }

            _hedged[place] = true;
        }

        try
        {
            Answer(place, solve(place, index));
        }
        finally
        {
            giveBack(index);
        }

        return true;
    }

    private bool Answer(int place, List<DdsCard> answer)
    {
        if (Interlocked.CompareExchange(ref _answers[place], answer, null) is not null)
        {
            return false;
        }

        if (Interlocked.Decrement(ref _left) == 0)
        {
            _done.Set();
        }

        return true;
    }
}
