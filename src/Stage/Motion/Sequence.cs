/*
 * Runs an iterator of waits, keeping nested iterators on a stack whose top is the one in progress.
 * Advance resumes it until it yields a wait that isn't nested, then records the wait, the frame
 * and the due time for IsDue to test later. The end of the outermost iterator, an exception or a
 * call to Stop ends it, and iterators still on the stack are disposed innermost first.
 */
namespace NimbleBridge.Stage;

/// <summary>A running routine that waits across frames. It ends when its node is deactivated or destroyed.</summary>
public sealed class Sequence : IDisposable
{
    private readonly Stack<IEnumerator<Wait>> _routines = new();
    private Wait _wait = Wait.NextFrame;
    private long _waitingSince;
    private double _due;
    private bool _stopped;
    private bool _advancing;

    internal Sequence(Node owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        _routines.Push(routine);
    }

    public bool IsRunning => !_stopped && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal bool WaitsForEndOfFrame => _wait == Wait.EndOfFrame;

    private GameTime Time => Owner.World.Time;

    /// <summary>Ends the sequence where it is; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        _stopped = true;
        // A Stop from inside the running routine only sets the flag; Advance disposes the
        // iterators once the routine has handed back control.
        while (!_advancing && _routines.TryPop(out var routine))
        {
            Owner.World.Guard(routine, static routine => routine.Dispose());
        }
    }

    void IDisposable.Dispose() => Stop();

    internal void Advance(bool onlyIfDue)
    {
        try
        {
            _advancing = true;
            if (!onlyIfDue || IsDue())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            _stopped = true;
            Owner.World.Report(exception, Owner);
        }
        finally
        {
            // Cleared before Stop, which disposes nothing while it is set.
            _advancing = false;
            if (!IsRunning)
            {
                Stop();
            }
        }
    }

    /// <summary>
    /// The frame test comes first, so a wait of zero seconds still lasts until the next frame, and
    /// a condition isn't called in the frame that began the wait.
    /// </summary>
    private bool IsDue() =>
        _waitingSince < Time.Frame
        && GameTime.Reached(Time.Now, _due)
        && (_wait.Condition?.Invoke() ?? true);

    private void RunToNextWait()
    {
        while (IsRunning && _routines.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                _routines.Pop();
            }
            else if (routine.Current.Nested is { } nested)
            {
                _routines.Push(nested);
            }
            else
            {
                (_wait, _waitingSince) = (routine.Current, Time.Frame);
                _due = Time.Now + _wait.Duration;
                return;
            }
        }

        _stopped = true;
    }
}
