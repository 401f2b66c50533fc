namespace NimbleBridge.Stage;

/// <summary>The files that outlive a run. Names are relative to one folder and may hold sub-folders.</summary>
public interface IFiles
{
    /// <summary>Where a file lies on disk, for libraries that open it themselves.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? ReadBytes(string name);

    /// <summary>The file's content as UTF-8, or null when there is no such file.</summary>
    string? ReadText(string name);

    /// <summary>Replaces the file as a whole: after a crash it holds either the old content or the new.</summary>
    /// <exception cref="StorageException">The file cannot be written.</exception>
    void WriteBytes(string name, ReadOnlySpan<byte> content);

    /// <inheritdoc cref="WriteBytes"/>
    void WriteText(string name, string content);

    /// <summary>Removes the file if it exists.</summary>
    void Delete(string name);

    /// <summary>Renames a file to "name.reason", or "name.reason-2" and so on, so that it can still be recovered.</summary>
    /// <returns>The new name, or null when there is no such file.</returns>
    string? SetAside(string name, string reason = "damaged");
}
