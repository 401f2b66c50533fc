using System.Buffers.Binary;
using System.Diagnostics;

namespace NimbleBridge.Driver;

/// <summary>An X server without a monitor, on which the real executable can be started, clicked in and looked at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1400;
    private const int Height = 1000;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay(bool openGl = true)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, "-nocursor", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", [.. arguments, openGl ? "+extension" : "-extension", "GLX"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Starts the game's executable on a display, or on none.</summary>
    public static Process StartGame(string? display, params string[] arguments)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "NimbleBridge.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_VIDEO_DRIVER"] = display is null ? null : "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start)!;
    }

    /// <summary>Polls in real time; false when the condition didn't hold in time.</summary>
    public static bool WaitUntil(Func<bool> condition, double seconds = 90)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (clock.Elapsed.TotalSeconds > seconds)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The colour at a point of a window of the default size, which opens in the middle of the display.</summary>
    public Color ColorAt(Vector2 pixel)
    {
        // The frame buffer is an X window dump: a header, 12 bytes for each colour map entry, and then rows of BGRX.
        using var dump = File.OpenHandle(Path.Combine(_folder.Path, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (header, bgr) = (new byte[100], new byte[3]);
        RandomAccess.Read(dump, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));
        var (x, y) = OnDisplay(pixel);
        RandomAccess.Read(dump, bgr, Field(0) + (12 * Field(19)) + (y * Field(12)) + (4 * x));
        return new Color(bgr[2] / 255f, bgr[1] / 255f, bgr[0] / 255f);
    }

    public void Click(Vector2 pixel)
    {
        var (x, y) = OnDisplay(pixel);
        Run("xdotool", "mousemove", $"{x}", $"{y}", "click", "1");
    }

    /// <summary>Waits for a window of this title, and presses Return in it, as a player closes a message box.</summary>
    /// <returns>False when no such window came.</returns>
    public bool CloseMessageBox(string title)
    {
        string? window = null;
        if (!WaitUntil(() => (window = WindowNamed(title)) is not null, seconds: 60))
        {
            return false;
        }

        Run("xdotool", "windowfocus", window!, "key", "Return");
        return true;
    }

    /// <summary>Asks a process to end, as closing its window or logging out does.</summary>
    public void AskToQuit(Process game) => Run("sh", "-c", $"kill -TERM {game.Id}");

    public void Dispose()
    {
        AskToQuit(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    private static (int X, int Y) OnDisplay(Vector2 pixel) =>
        ((int)pixel.X + ((Width - Desktop.WindowSize.Default.Width) / 2),
            (int)pixel.Y + ((Height - Desktop.WindowSize.Default.Height) / 2));

    private string? WindowNamed(string title)
    {
        using var process = Process.Start(new ProcessStartInfo("xwininfo", ["-name", title])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        return lines.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .FirstOrDefault(words => words is ["xwininfo:", "Window", "id:", ..])?[3];
    }

    private void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = Name } })!;
        process.WaitForExit();
    }
}
