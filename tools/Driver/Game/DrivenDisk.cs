namespace NimbleBridge.Driver;

/// <summary>A driven game's files, which can be made to refuse every change, or to run out of room as each is written.</summary>
public sealed class DrivenDisk(IFiles files) : IFiles
{
    public bool IsReadOnly { get; set; }

    /// <summary>
    /// Each write goes to the files as ever, but its temporary file leads to Linux's device that is always full, so that the write
    /// runs out of room for real and the files must clean up after it.
    /// </summary>
    public bool IsFull { get; set; }

    private IFiles Writable => IsReadOnly ? throw new StorageException("The disk is read-only.", new IOException()) : files;

    public string PathOf(string name) => files.PathOf(name);

    public bool Exists(string name) => files.Exists(name);

    public byte[]? ReadBytes(string name) => files.ReadBytes(name);

    public string? ReadText(string name) => files.ReadText(name);

    public void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        FillUp(name);
        Writable.WriteBytes(name, content);
    }

    public void WriteText(string name, string content)
    {
        FillUp(name);
        Writable.WriteText(name, content);
    }

    public void Delete(string name) => (Exists(name) ? Writable : files).Delete(name);

    public string? SetAside(string name, string reason = "damaged") => (Exists(name) ? Writable : files).SetAside(name, reason);

    private void FillUp(string name)
    {
        var temporary = files.PathOf(name) + ".tmp";
        if (IsFull && !File.Exists(temporary))
        {
            File.CreateSymbolicLink(temporary, "/dev/full");
        }
    }
}
