namespace NimbleBridge.Driver;

/// <summary>A folder that is deleted when it is disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("nimble-bridge-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
