/*
 * Fills a popup with a portrait, an invitation and three buttons that open addresses from the
 * app's options. The buttons leave the popup open; dismissing it goes through Close, which is
 * given the caller's callback.
 */
namespace NimbleBridge.Lessons;

/// <summary>After the last lesson: the way to the game's community.</summary>
public sealed class CoreLessonsFinishedPopup : BasePopup
{
    public CoreLessonsFinishedPopup(Action? onClose)
    {
        (Title, Dismiss) = ("Keep on playing!", () => Close(onClose));
        Content = new Column(Gap.Medium)
        {
            new Picture(CastArt.Portrait(Robot.VezuvoRev, Expression.Excited)).Sized(260),
            new Body("There is always more to learn. Come and meet other players!"),
            Link("Discord", GameApp.Options.DiscordUrl),
            Link("YouTube", GameApp.Options.YoutubeUrl),
            Link("Facebook", GameApp.Options.FacebookUrl),
        };
    }

    /// <summary>
    /// The address is read when the popup is built, not when the button is pressed.
    /// </summary>
    private static Button Link(string channel, string url) =>
        Button.Secondary(channel, () => GameApp.Platform.Links.Open(url)).WithIcon("link").Sized(560, null);
}
