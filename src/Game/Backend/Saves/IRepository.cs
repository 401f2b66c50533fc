namespace NimbleBridge.Backend;

/// <summary>The keeper of one save file.</summary>
public interface IRepository
{
    SaveFile File { get; }

    /// <returns>False when the file could not be written; the record keeps the changes for the next try.</returns>
    bool Save();

    /// <summary>Removes the file; the next use starts an empty record.</summary>
    void Delete();

    /// <summary>Like <see cref="Delete"/>, but the file stays on disk with the reason added to its name.</summary>
    void SetAside(string reason);
}
