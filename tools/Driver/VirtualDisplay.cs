using System.Buffers.Binary;
using System.Diagnostics;

namespace NimbleBridge.Driver;

/// <summary>An X server without a monitor, on which the real executable can be started, clicked in and looked at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1400;
    private const int Height = 1000;

    // Real seconds: generous limits on a machine that other builds share, so that a fault fails instead of waiting forever.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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
        var number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || number.Result is null)
        {
            End(_server);
            throw new TimeoutException($"Xvfb didn't say the number of its display within {Patience.TotalSeconds} s.");
        }

        Name = $":{number.Result}";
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

    /// <summary>Waits for a window of this title to show, and presses Return in it until it has gone, as a player closes a message box.</summary>
    /// <returns>False when no such window showed, or it stayed.</returns>
    public bool CloseMessageBox(string title)
    {
        // The box has its title before it is mapped, and a window that isn't mapped can take neither the focus nor a key.
        if (!WaitUntil(() => ShownWindowNamed(title) is not null, Patience.TotalSeconds))
        {
            return false;
        }

        return WaitUntil(() => HasGoneAfterReturn(title), Patience.TotalSeconds);
    }

    /// <summary>Ends a process that a test started, whatever state it is in, and waits for it to be gone.</summary>
    public static void End(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }

        if (!process.WaitForExit(Patience))
        {
            throw new TimeoutException($"Process {process.Id} didn't end within {Patience.TotalSeconds} s of being killed.");
        }
    }

    /// <summary>Asks a process to end, as closing its window or logging out does.</summary>
    public void AskToQuit(Process game) => Run("sh", "-c", $"kill -TERM {game.Id}");

    public void Dispose()
    {
        AskToQuit(_server);
        if (!_server.WaitForExit(Patience))
        {
            End(_server);
        }

        _server.Dispose();
        _folder.Dispose();
    }

    private static (int X, int Y) OnDisplay(Vector2 pixel) =>
        ((int)pixel.X + ((Width - Desktop.WindowSize.Default.Width) / 2),
            (int)pixel.Y + ((Height - Desktop.WindowSize.Default.Height) / 2));

    /// <summary>The id of the window of this title, while it is mapped and can be seen.</summary>
    private string? ShownWindowNamed(string title)
    {
        var words = Run("xwininfo", "-name", title).Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var isShown = words.Any(line => line is ["Map", "State:", "IsViewable"]);
        return isShown ? words.FirstOrDefault(line => line is ["xwininfo:", "Window", "id:", ..])?[3] : null;
    }

    /// <summary>Presses Return in the window of this title while it shows; true once it has gone.</summary>
    private bool HasGoneAfterReturn(string title)
    {
        if (ShownWindowNamed(title) is not { } window)
        {
            return true;
        }

        Run("xdotool", "windowfocus", window, "key", "Return");
        Thread.Sleep(250); // Time for the box to answer before it is looked for again.
        return false;
    }

    /// <summary>Runs a helper on this display to its end, and returns what it wrote.</summary>
    private string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = process.StandardOutput.ReadToEndAsync();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Patience))
        {
            End(process);
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} didn't finish within {Patience.TotalSeconds} s.");
        }

        return output.Result;
    }
}
