using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace NimbleBridge.Desktop;

/// <summary>The native window, with the clipboard and the opening of links. It stays hidden until its first picture.</summary>
public sealed unsafe class GameWindow : IClipboard, IDisposable
{
    private const string Title = "Nimble Bridge";
    private const int IconSize = 128;

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly PosixSignalRegistration[] _terminations;
    private bool _shown;
    private bool _askedToQuit;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(WindowSize size)
    {
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back on a driver that draws into nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("Cannot open a window: there is no display.");
        }

        GlPresenter.RequestFormat();
        _window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var accelerated = _window is null ? null : GlPresenter.TryCreate(_window);
        if (accelerated is null)
        {
            SDL_DestroyWindow(_window);
            _window = Create(size, 0);
        }

        _presenter = _window is null
            ? throw new LaunchException($"Cannot open a window: {SDL_GetError()}")
            : (IPresenter?)accelerated ?? new RasterPresenter(_window);
        SDL_SetWindowMinimumSize(_window, WindowSize.Least, WindowSize.Least);
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _terminations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, AskToQuit));
    }

    public bool UsesOpenGl => _presenter is GlPresenter;

    /// <summary>The size in real pixels, of which a high-density screen has more.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public static bool OpenAddress(string address) => SDL_OpenURL(address);

    public void Draw(World world)
    {
        if (!_shown)
        {
            _shown = true;
            SetIcon(Sprite.Load("brand/icon"));
            SDL_ShowWindow(_window);
        }

        _presenter.Present(world.Screen.PixelWidth, world.Screen.PixelHeight, canvas => world.Render(canvas));
    }

    public void Dispose()
    {
        Array.ForEach(_terminations, termination => termination.Dispose());
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);

    /// <summary>Lets the system's input methods work only while a text field has the focus.</summary>
    internal void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(_window))
        {
            _ = accept ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    // Left to the runtime, the signal would end the process before the game has saved. A second one does, in case the game hangs.
    private void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !_askedToQuit && SDL_PushEvent(&quit);
        _askedToQuit = true;
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    private void SetIcon(Sprite sprite)
    {
        using var image = sprite.Rasterize(IconSize, IconSize);
        using var pixels = image.PeekPixels();
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
