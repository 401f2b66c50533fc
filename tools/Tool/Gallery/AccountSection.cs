/*
 * Drives one game from the main menu through a change of name, the linking of the account and a
 * second sign-in by code, with a picture at each stop. The steps share the driver and must keep
 * their order: Link copies a code to the game's clipboard, and SignInAgain reads it there.
 */
using NimbleBridge.Backend;

namespace NimbleBridge.Tool;

/// <summary>Renaming, and linking the account.</summary>
internal sealed class AccountSection : IGallerySection
{
    public string Name => "account";

    public void Run(Album album)
    {
        using var game = GameDriver.AtMainMenu(new() { Width = album.Width, Height = album.Height });
        Rename(game, album);
        Link(game, album);
        SignInAgain(game, album);
    }

    private static void Rename(GameDriver game, Album album)
    {
        new UsernameFlow().ShowChangeNamePopup();
        // The name is typed in two parts so that the first picture catches a field with a single
        // letter in it.
        game.Type("W");
        album.Take(game, "name");
        game.Type("ilhelmina Wolstenholme-Warren");
        game.Tap("Continue");
        album.Take(game, "name-confirmation");
        game.Tap("Yes");
        game.Wait(1);
    }

    private static void Link(GameDriver game, Album album)
    {
        game.Popups.ShowFacebookConnectPopup();
        album.Take(game, "connect");
        game.Tap("Connect to Facebook");
        album.Take(game, "stand-in");
        game.Tap("Make a new code");
        album.Take(game, "new-code");
        game.Tap("Copy");
        game.Tap("I have kept it");
        album.Take(game, "welcome");
        game.Tap("OK");
    }

    private static void SignInAgain(GameDriver game, Album album)
    {
        var code = game.World.Clipboard.Text;
        game.Popups.ShowFacebookConnectPopup();
        game.Tap("Connect to Facebook");
        game.Tap("I have a code");
        // Leaves out the last character, so ABCD goes in as ABC and is pictured as mistyped. End
        // then puts the cursor after it and the missing D completes the code.
        game.Type(code[..^1]);
        game.Tap("Use this code");
        album.Take(game, "mistyped-code");
        game.Tap("text field");
        game.Press(Key.End);
        game.Type(code[^1..]);
        game.Tap("Use this code");
        album.Take(game, "existing");
        game.Tap("Overwrite it with this one");
        album.Take(game, "are-you-sure");
    }
}
