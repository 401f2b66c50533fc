namespace NimbleBridge.Tool;

/// <summary>Stops a data folder from being written, opens it and everything in it to others, and tells what others may reach.</summary>
internal static class DataFolderAccess
{
    private const UnixFileMode OthersMay = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // The file that the game writes first. A folder in its place cannot be written even by the administrator, whom modes don't stop.
    private const string FirstWritten = ".lock";

    public static void Block(string folder)
    {
        File.Delete(Path.Combine(folder, FirstWritten));
        Directory.CreateDirectory(Path.Combine(folder, FirstWritten));
    }

    public static void Unblock(string folder) => Directory.Delete(Path.Combine(folder, FirstWritten));

    /// <summary>As folders and files are made by default: everyone may read them.</summary>
    public static void Open(string folder) => Change(folder, mode => mode | UnixFileMode.GroupRead | UnixFileMode.OtherRead
        | (mode.HasFlag(UnixFileMode.UserExecute) ? UnixFileMode.GroupExecute | UnixFileMode.OtherExecute : 0));

    public static IEnumerable<string> OpenToOthers(string folder) => Everything(folder)
        .Where(path => (File.GetUnixFileMode(path) & OthersMay) != 0)
        .Select(path => $"{Path.GetRelativePath(folder, path)} is open to other users");

    // Changing a mode takes only ownership, so the order of the folders does not matter.
    private static void Change(string folder, Func<UnixFileMode, UnixFileMode> change)
    {
        foreach (var path in Everything(folder))
        {
            File.SetUnixFileMode(path, change(File.GetUnixFileMode(path)));
        }
    }

    private static IEnumerable<string> Everything(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder).ToList();
}
