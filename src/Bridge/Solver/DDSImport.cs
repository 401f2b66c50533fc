using System.Runtime.InteropServices;

namespace NimbleBridge.Bridge;

/// <summary>The DDS double-dummy solver's native library, loaded and sized once for the whole process.</summary>
internal sealed unsafe class DDSImport
{
    public const int Success = 1;

    private const int MostThreads = 8;

    // The solver's large tables (160 MB) halve the time of the hardest deals, but eight of them take the process to 900 MB.
    private const int MegabytesPerThread = 30;

    // DDSInfo is a little over a kilobyte; noOfThreads is its thirteenth integer-sized slot.
    private const int InfoSlots = 512;
    private const int ThreadCountSlot = 12;

    private static readonly string[] FileNames = ["libdds.so.0", "libdds.so", "dds.dll", "libdds.dylib"];
    private static readonly Lazy<DDSImport?> Loaded = new(Load);

    private readonly delegate* unmanaged<DealPbn, int, int, int, FutureTricks*, int, int> _solveBoardPbn;

    private DDSImport(nint library)
    {
        _solveBoardPbn = (delegate* unmanaged<DealPbn, int, int, int, FutureTricks*, int, int>)
            NativeLibrary.GetExport(library, "SolveBoardPBN");
        Threads = new SolverPool(ReserveThreads(library));
    }

    /// <summary>The solver, or none where it isn't installed.</summary>
    public static DDSImport? Instance => Loaded.Value;

    public SolverPool Threads { get; }

    /// <returns><see cref="Success"/> or the solver's error code.</returns>
    public int SolveBoardPBN(DealPbn deal, int target, int solutions, int mode, out FutureTricks answer, SolverPriority priority)
    {
        var threadIndex = Threads.Borrow(priority);
        FutureTricks filled = default;
        var code = _solveBoardPbn(deal, target, solutions, mode, &filled, threadIndex);
        Threads.Return(threadIndex);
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

            SkipSolverTeardown();
            return new DDSImport(library);
        }

        return null;
    }

    /// <summary>The solver may grant fewer threads than it is asked for, and fails on an index beyond them.</summary>
    private static int ReserveThreads(nint library)
    {
        var wanted = Math.Min(Environment.ProcessorCount, MostThreads);
        ((delegate* unmanaged<int, int, void>)NativeLibrary.GetExport(library, "SetResources"))(wanted * MegabytesPerThread, wanted);

        var info = stackalloc int[InfoSlots];
        ((delegate* unmanaged<int*, void>)NativeLibrary.GetExport(library, "GetDDSInfo"))(info);
        return Math.Clamp(info[ThreadCountSlot], 1, wanted);
    }

    /// <summary>
    /// Debian's build crashes in its own exit handler. Handlers run last in, first out, so <c>_exit</c> registered now
    /// ends the process, with its true status, just before that one.
    /// </summary>
    private static void SkipSolverTeardown()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "on_exit", out var onExit))
        {
            ((delegate* unmanaged<nint, nint, int>)onExit)(NativeLibrary.GetExport(libc, "_exit"), 0);
        }
    }
}
