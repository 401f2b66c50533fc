using SDL;
using static SDL.SDL3;

namespace NimbleBridge.Desktop;

/// <summary>Says why the game cannot start: on standard error, and in a box on the screen for a player who started it from a menu.</summary>
internal static class StartFailure
{
    public const string Title = "Nimble Bridge cannot start";

    /// <summary>Returns once the player has closed the box.</summary>
    public static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);

        // Without a display the box cannot open, and standard error has said it all. The box does not wrap its text by itself.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message.Replace(". ", ".\n"), null);
    }
}
