namespace NimbleBridge.Bridge;

/// <summary>
/// Lends out the solver's thread indices: each solve needs one to itself. The table is served first, and one is kept for it.
/// </summary>
/// <remarks>
/// The first <c>large</c> indices have the solver's large tables. They are never lent for ordinary work, which would soon fill
/// them all, but only to solve again, on the side, a position that has kept an ordinary index busy for long.
/// </remarks>
internal sealed class SolverPool
{
    // Stacks, so that a lone caller keeps to one index and only that one's tables take memory.
    private readonly Stack<int> _free;
    private readonly Stack<int> _freeLarge;
    private readonly int _large;
    private readonly Action? _idle;
    private int _waitingAtTable;

    /// <param name="idle">Called, outside the pool's lock, whenever the last index lent comes back.</param>
    public SolverPool(int size, int large = 0, Action? idle = null)
    {
        _large = Math.Clamp(large, 0, size - 1);
        Size = size - _large;
        _free = new Stack<int>(Enumerable.Range(_large, size - _large).Reverse());
        _freeLarge = new Stack<int>(Enumerable.Range(0, _large).Reverse());
        _idle = idle;
    }

    /// <summary>How many indices are lent for ordinary work.</summary>
    public int Size { get; }

    internal int WaitingAtTable => Volatile.Read(ref _waitingAtTable);

    private int KeptForTable => KeptForTableOf(Size);

    /// <summary>Of so many ordinary indices, those that background work leaves for the table.</summary>
    public static int KeptForTableOf(int size) => size > 1 ? 1 : 0;

    public bool IsLarge(int index) => index < _large;

    /// <summary>Blocks until an ordinary index is free.</summary>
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

    /// <summary>An index with large tables, or none (-1) when they are all at work.</summary>
    public int TryBorrowLarge()
    {
        lock (_free)
        {
            return _freeLarge.TryPop(out var index) ? index : -1;
        }
    }

    public void Return(int index)
    {
        bool isIdle;
        lock (_free)
        {
            (IsLarge(index) ? _freeLarge : _free).Push(index);
            isIdle = _free.Count == Size && _freeLarge.Count == _large;
            Monitor.PulseAll(_free);
        }

        if (isIdle)
        {
            _idle?.Invoke();
        }
    }
}
