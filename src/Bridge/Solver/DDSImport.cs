using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace NimbleBridge.Bridge;

/// <summary>The DDS double-dummy solver's native library, loaded and sized once for the whole process.</summary>
internal sealed unsafe class DDSImport
{
    public const int Success = 1;

    // By default four threads for ordinary work and one kept with large tables: enough for a game's table, which keeps one of the
    // four, beside its own server's three field threads. A thread's tables stay with the process once filled: in the robots' play seven ordinary threads took 90 MB
    // more than four, for cards only a tenth quicker. A process that solves more at once reserves more before its first solve.
    private const int DefaultThreads = 5;

    // The solver gives a thread small tables (30 MB) or, while the memory it is allowed lasts, large ones (up to 160 MB). On the
    // hardest positions the small ones thrash: one took 10 s there and 2 s in large tables. A large table keeps about 90 MB once a
    // hard position has filled it, so only one thread has them, kept for such positions.
    private const int SmallTableMegabytes = 30;
    private const int LargeTableMegabytes = 160;
    private const int MostLargeTables = 1;
    private const int ThreadsPerLargeTable = 4;
    private const double MemoryAllowance = 1.3;

    // The solver falls idle after each card at a table; giving memory back so often would only make it take it again.
    private static readonly TimeSpan TrimmingInterval = TimeSpan.FromSeconds(2);

    // DDSInfo is a little over a kilobyte; noOfThreads is its thirteenth integer-sized slot.
    private const int InfoSlots = 512;
    private const int ThreadCountSlot = 12;

    private static readonly string[] FileNames = ["libdds.so.0", "libdds.so", "dds.dll", "libdds.dylib"];
    private static readonly Lazy<DDSImport?> Loaded = new(Load);

    // The solver's own tables belong to the process, so what is reserved of them does too, like the solver itself.
    private static readonly StrongBox<int> Reserved = new(0);

    private readonly delegate* unmanaged<DealPbn, int, int, int, FutureTricks*, int, int> _solveBoardPbn;
    private readonly delegate* unmanaged<nuint, int> _mallocTrim;
    private long _trimmedAt;

    /// <param name="libc">The C library, where it is glibc; else zero.</param>
    private DDSImport(nint library, nint libc)
    {
        _solveBoardPbn = (delegate* unmanaged<DealPbn, int, int, int, FutureTricks*, int, int>)
            NativeLibrary.GetExport(library, "SolveBoardPBN");
        _mallocTrim = libc != 0 && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
        Threads = ReserveThreads(library, _mallocTrim is null ? null : GiveBackFreedMemory);
    }

    /// <summary>The solver, or none where it isn't installed.</summary>
    public static DDSImport? Instance => Loaded.Value;

    public SolverPool Threads { get; }

    /// <summary>Asks for so many background solves at once beside the table, before the solver is loaded and sized.</summary>
    /// <returns>Whether they are granted: not once the solver has been sized for fewer, nor where it isn't installed.</returns>
    public static bool Reserve(int background)
    {
        InterlockedMax(ref Reserved.Value, background);
        return Instance is { } solver && solver.Threads.Size - SolverPool.KeptForTableOf(solver.Threads.Size) >= background;
    }

    /// <summary>Solves on a thread index borrowed from <see cref="Threads"/>.</summary>
    /// <returns><see cref="Success"/> or the solver's error code.</returns>
    public int SolveBoardPBN(DealPbn deal, int target, int solutions, int mode, out FutureTricks answer, int threadIndex)
    {
        FutureTricks filled = default;
        var code = _solveBoardPbn(deal, target, solutions, mode, &filled, threadIndex);
        answer = filled;
        return code;
    }

    private static DDSImport? Load()
    {
        foreach (var path in FileNames.Select(name => Path.Combine(AppContext.BaseDirectory, name)).Concat(FileNames))
        {
            if (!NativeLibrary.TryLoad(path, out var library))
            {
                continue;
            }

            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            {
                return new DDSImport(library, 0);
            }

            SkipSolverTeardown(libc);
            ReturnFreedTables(libc);
            return new DDSImport(library, libc);
        }

        return null;
    }

    /// <summary>The solver may grant fewer threads than it is asked for, and fails on an index beyond them.</summary>
    private static SolverPool ReserveThreads(nint library, Action? idle)
    {
        var wanted = ThreadsFor(Volatile.Read(ref Reserved.Value), Environment.ProcessorCount);
        // A small machine keeps all its threads for ordinary work, and at least two, so that one can wait for the table.
        var large = LargeTablesOf(wanted);

        // The solver allows itself 30% above what it is given, and hands out what the small tables leave as large ones, to its
        // first threads.
        var needed = (wanted * SmallTableMegabytes) + (large * (LargeTableMegabytes - SmallTableMegabytes)) + (SmallTableMegabytes / 2);
        var megabytes = (int)(needed / MemoryAllowance);
        ((delegate* unmanaged<int, int, void>)NativeLibrary.GetExport(library, "SetResources"))(megabytes, wanted);

        var info = stackalloc int[InfoSlots];
        ((delegate* unmanaged<int*, void>)NativeLibrary.GetExport(library, "GetDDSInfo"))(info);
        var granted = Math.Clamp(info[ThreadCountSlot], 1, wanted);

        // Fewer threads than asked for means too little free memory for any large table.
        return new SolverPool(granted, granted == wanted ? large : 0, idle);
    }

    /// <summary>The indices to ask for: beside the background solves, one that the table keeps and one with large tables.</summary>
    internal static int ThreadsFor(int background, int cores) => Math.Max(Math.Min(cores, DefaultThreads), background + 2);

    internal static int LargeTablesOf(int threads) => Math.Min(MostLargeTables, threads / ThreadsPerLargeTable);

    private static void InterlockedMax(ref int target, int value)
    {
        for (var seen = Volatile.Read(ref target); seen < value; seen = Volatile.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Each thread that has called the solver keeps an arena of its own, where what its tables freed lies between what is still in
    /// use. Once the solver has nothing to do, those gaps go back to the system: 40 MB after a hundred deals, beside the field.
    /// </summary>
    private void GiveBackFreedMemory()
    {
        var last = Volatile.Read(ref _trimmedAt);
        if (Stopwatch.GetElapsedTime(last) >= TrimmingInterval && Interlocked.CompareExchange(ref _trimmedAt, Stopwatch.GetTimestamp(), last) == last)
        {
            _mallocTrim(0);
        }
    }

    /// <summary>
    /// The solver's tables grow in blocks of 132 KB, which glibc maps one by one and unmaps when a table shrinks. But after the first
    /// such unmapping it raises its threshold for mapping above that size, and from then on carves the blocks out of the arenas of
    /// the threads that called the solver, which keep what is freed. A fixed threshold gives it back to the system.
    /// </summary>
    private static void ReturnFreedTables(nint libc)
    {
        const int mmapThreshold = -3;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(mmapThreshold, 128 << 10);
        }
    }

    /// <summary>
    /// Debian's build crashes in its own exit handler. Handlers run last in, first out, so <c>_exit</c> registered now
    /// ends the process, with its true status, just before that one.
    /// </summary>
    private static void SkipSolverTeardown(nint libc)
    {
        if (NativeLibrary.TryGetExport(libc, "on_exit", out var onExit))
        {
            ((delegate* unmanaged<nint, nint, int>)onExit)(NativeLibrary.GetExport(libc, "_exit"), 0);
        }
    }
}
