namespace NimbleBridge.Driver;

/// <summary>A driven game's files, which can be made to refuse every change.</summary>
public sealed class DrivenDisk(IFiles files) : IFiles
{
    public bool IsReadOnly { get; set; }

    private IFiles Writable => IsReadOnly ? throw new StorageException("The disk is read-only.", new IOException()) : files;

    public string PathOf(string name) => files.PathOf(name);

    public bool Exists(string name) => files.Exists(name);

    public byte[]? ReadBytes(string name) => files.ReadBytes(name);

    public string? ReadText(string name) => files.ReadText(name);

    public void WriteBytes(string name, ReadOnlySpan<byte> content) => Writable.WriteBytes(name, content);

    public void WriteText(string name, string content) => Writable.WriteText(name, content);

    public void Delete(string name) => (Exists(name) ? Writable : files).Delete(name);

    public string? SetAside(string name, string reason = "damaged") => (Exists(name) ? Writable : files).SetAside(name, reason);
}
