namespace NimbleBridge.Driver;

/// <summary>An empty headless world on a night backdrop, for trying widgets and art without the rest of the game.</summary>
public sealed class BareStage : StageDriver, IDisposable
{
    private readonly TemporaryFolder _folder;
    private readonly DataFolder _files;

    public BareStage(int width = 1280, int height = 800) : this(new TemporaryFolder(), width, height)
    {
    }

    private BareStage(TemporaryFolder folder, int width, int height) : this(folder, new DataFolder(folder.Path), width, height)
    {
    }

    private BareStage(TemporaryFolder folder, DataFolder files, int width, int height) : base(new HeadlessHost(files, width, height))
    {
        (_folder, _files) = (folder, files);
        World.Persistent.Background = Foundation.Surfaces.Backdrop;
    }

    /// <summary>Shows a node in place of the last one.</summary>
    public T Show<T>(T node) where T : Node
    {
        World.Persistent.Clear();
        World.Persistent.Add(node);
        Host.Step();
        return node;
    }

    public void Dispose()
    {
        Host.Dispose();
        _files.Dispose();
        _folder.Dispose();
    }
}
