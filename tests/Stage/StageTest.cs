/*
 * Gives each test its own world over a temporary data folder, with helpers that turn canvas
 * positions into input. xUnit builds a new instance for each test, so no state is shared. Every
 * input helper steps the host, because input takes effect in a frame.
 */
namespace NimbleBridge.Stage.Tests;

/// <summary>A fresh headless world for each test, in which one window pixel is one canvas unit.</summary>
public abstract class StageTest : IDisposable
{
    private readonly DataFolder _files = new(Directory.CreateTempSubdirectory("stage-").FullName);

    protected StageTest() => Host = new HeadlessHost(_files, 1920, 1920);

    protected HeadlessHost Host { get; }

    protected World World => Host.World;

    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        // The host uses the folder and the folder holds its directory, so they are released in
        // that order before the deletion.
        Host.Dispose();
        _files.Dispose();
        Directory.Delete(_files.Root, recursive: true);
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"{actual} is not {expected}");

    protected T Show<T>(T node) where T : Node => World.Persistent.Add(node);

    protected void Point(float x, float y)
    {
        World.Input.SendMove(World.Screen.ToWindow(new Vector2(x, y)));
        Host.Step();
    }

    protected void Press(float x, float y)
    {
        // Moving in an earlier frame lets the node be entered before it is pressed.
        Point(x, y);
        World.Input.SendPress();
        Host.Step();
    }

    protected void Release()
    {
        World.Input.SendRelease();
        Host.Step();
    }

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    protected string Flush()
    {
        var text = string.Join(' ', Log);
        Log.Clear();
        return text;
    }
}
