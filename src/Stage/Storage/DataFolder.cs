using System.Text;

namespace NimbleBridge.Stage;

/// <summary>A folder on disk that only its owner can read and that one running program holds at a time.</summary>
public sealed class DataFolder : IFiles, IDisposable
{
    private const string LockName = ".lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    private readonly FileStream _lock;

    /// <summary>
    /// Creates the folder if need be, makes it and everything in it its owner's alone (also what an earlier version left open), and
    /// holds it until disposed.
    /// </summary>
    /// <exception cref="StorageException">The folder cannot be written, or another copy of the program holds it.</exception>
    public DataFolder(string path)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        Writing(() => CreateFolder(Root));
        Writing(() => MakePrivate(new DirectoryInfo(Root)));
        _lock = TakeLock();
    }

    /// <summary>Creates a folder, and any missing above it, that only the owner can open.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else if (!Directory.Exists(path))
        {
            CreateFolder(Path.GetDirectoryName(path)!);
            Directory.CreateDirectory(path, OwnerOnlyFolder);
        }
    }

    /// <summary>Opens a file to write, creating it, when it is missing, so that only the owner can read it.</summary>
    public static FileStream OpenPrivately(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(path, options);
    }

    public string Root { get; }

    /// <summary>The application's place in the user's standard data folder.</summary>
    public static string StandardPath(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is not inside the data folder.", nameof(name));
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? ReadBytes(string name) => Reading(name, File.ReadAllBytes);

    public string? ReadText(string name) => Reading(name, File.ReadAllText);

    public void WriteText(string name, string content) => WriteBytes(name, Encoding.UTF8.GetBytes(content));

    public void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        try
        {
            CreateFolder(Path.GetDirectoryName(path)!);
            using (var stream = OpenPrivately(temporary, FileMode.Create))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves the temporary file empty or cut short, and nothing will ever read it.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                error = new AggregateException(error, cleanup);
            }

            throw Unwritable(error);
        }
    }

    public void Delete(string name)
    {
        if (Exists(name))
        {
            Writing(() => File.Delete(PathOf(name)));
        }
    }

    public string? SetAside(string name, string reason = "damaged")
    {
        if (!Exists(name))
        {
            return null;
        }

        var target = $"{name}.{reason}";
        for (var copy = 2; Exists(target); copy++)
        {
            target = $"{name}.{reason}-{copy}";
        }

        Writing(() => File.Move(PathOf(name), PathOf(target)));
        return target;
    }

    public void Dispose() => _lock.Dispose();

    private FileStream TakeLock()
    {
        try
        {
            return OpenPrivately(PathOf(LockName), FileMode.OpenOrCreate);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StorageException($"Another copy of the game is already using {Root}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(error);
        }
    }

    // A sharing violation on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsHeldByAnother(IOException error) => error.HResult is unchecked((int)0x80070020) or 11 or 35;

    private T? Reading<T>(string name, Func<string, T> read) where T : class
    {
        try
        {
            return Exists(name) ? read(PathOf(name)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"Cannot read {PathOf(name)}: {error.Message}", error);
        }
    }

    private void Writing(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(error);
        }
    }

    private StorageException Unwritable(Exception cause) => new($"Cannot write to the data folder {Root}: {cause.Message}", cause);

    /// <summary>
    /// Takes from every entry what others may do, and leaves what the owner may: a folder that its owner made read-only stays so. A
    /// link is left as it is, since what it points to may lie outside and is not the folder's to change.
    /// </summary>
    private static void MakePrivate(FileSystemInfo entry)
    {
        if (OperatingSystem.IsWindows() || entry.LinkTarget is not null)
        {
            return;
        }

        if ((entry.UnixFileMode & ~OwnerOnlyFolder) != 0)
        {
            entry.UnixFileMode &= OwnerOnlyFolder;
        }

        if (entry is DirectoryInfo folder)
        {
            foreach (var inner in folder.EnumerateFileSystemInfos())
            {
                MakePrivate(inner);
            }
        }
    }
}
