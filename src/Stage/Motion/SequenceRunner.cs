/*
 * Starts each sequence at once, then resumes it from one of two passes: Update takes those whose
 * wait is due, EndFrame those that wait for the end of the frame. Finished sequences leave the
 * list only at the end of EndFrame, so indexes stay valid while routines start or stop others.
 */
namespace NimbleBridge.Stage;

/// <summary>Advances the world's sequences, in the order in which they began.</summary>
internal sealed class SequenceRunner
{
    private readonly List<Sequence> _running = [];

    public Sequence Start(Node owner, IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(owner, routine);
        _running.Add(sequence);
        sequence.Advance(onlyIfDue: false);
        return sequence;
    }

    public void StopAll(Node owner)
    {
        // The count is taken first, so a sequence started by a finally block here is left running.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].Owner == owner)
            {
                _running[i].Stop();
            }
        }
    }

    public void Update() => Advance(endOfFrame: false);

    public void EndFrame()
    {
        Advance(endOfFrame: true);
        // Advance skips sequences whose owner was destroyed, so their pending finally blocks need
        // this Stop.
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i].Owner.IsDestroyed)
            {
                _running[i].Stop();
            }
        }

        _running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    private void Advance(bool endOfFrame)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { IsRunning: true, Owner.IsLive: true } sequence && sequence.WaitsForEndOfFrame == endOfFrame)
            {
                sequence.Advance(onlyIfDue: !endOfFrame);
            }
        }
    }
}
