namespace NimbleBridge.Desktop;

/// <summary>A file of time-stamped entries that never outgrows its limit: when full it becomes "name.old" and starts afresh.</summary>
public sealed class RollingFile(string path, TimeProvider clock, int maxBytes = 512 * 1024)
{
    private readonly Lock _lock = new();
    private bool _hasComplained;

    public void Append(string entry)
    {
        var line = $"{clock.GetUtcNow():u} {entry[..Math.Min(entry.Length, maxBytes / 8)]}\n";
        lock (_lock)
        {
            try
            {
                Write(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                ComplainOnce(error);
            }
        }
    }

    private void Write(byte[] line)
    {
        DataFolder.CreateFolder(Path.GetDirectoryName(path)!);
        if (File.Exists(path) && new FileInfo(path).Length + line.Length > maxBytes)
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        using var file = DataFolder.OpenPrivately(path, FileMode.Append);
        file.Write(line);
    }

    // A full disk must not stop the game, and there is no log left to say so in.
    private void ComplainOnce(Exception error)
    {
        if (!_hasComplained)
        {
            _hasComplained = true;
            Console.Error.WriteLine($"Cannot write {path}: {error.Message}");
        }
    }
}
