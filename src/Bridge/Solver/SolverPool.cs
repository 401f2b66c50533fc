namespace NimbleBridge.Bridge;

/// <summary>
/// Lends out the solver's thread indices: each solve needs one to itself. The table is served first, and one is kept for it.
/// </summary>
internal sealed class SolverPool(int size)
{
    // A stack, so that a lone caller keeps to one index and only that one's tables take memory.
    private readonly Stack<int> _free = new(Enumerable.Range(0, size).Reverse());
    private int _waitingAtTable;

    public int Size => size;

    internal int WaitingAtTable => Volatile.Read(ref _waitingAtTable);

    private int KeptForTable => size > 1 ? 1 : 0;

    /// <summary>Blocks until an index is free.</summary>
    public int Borrow(SolverPriority priority)
    {
        var atTable = priority == SolverPriority.Table ? 1 : 0;
        lock (_free)
        {
            _waitingAtTable += atTable;
            while (_free.Count <= (atTable == 1 ? 0 : Math.Max(_waitingAtTable, KeptForTable)))
            {
                Monitor.Wait(_free);
            }

            _waitingAtTable -= atTable;
            return _free.Pop();
        }
    }

    public void Return(int index)
    {
        lock (_free)
        {
            _free.Push(index);
            Monitor.PulseAll(_free);
        }
    }
}
