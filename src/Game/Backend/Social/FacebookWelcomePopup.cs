namespace NimbleBridge.Backend;

/// <summary>Greets the player after a link, and offers to undo it.</summary>
public sealed class FacebookWelcomePopup : BasePopup
{
    public FacebookWelcomePopup(SocialProvider provider)
    {
        var (shortName, fullName) = NamesOf(PlayerRepository.Instance.CurrentPlayer);
        Title = $"Welcome {Markup.Escape(shortName)}";
        Dismiss = () => Close();
        Content = new Column(Gap.Large)
        {
            new Body("Your game will now be saved so you can continue playing on any device."),
            new Row(Gap.Small) { new Icon("link"), new Body(Markup.Escape(fullName)).Bold().Truncated() },
            new Row(Gap.Medium)
            {
                Button.Quiet("Disconnect", () => SocialService.For(provider).Disconnect(Dismiss)).Grow(),
                Button.Primary("OK", Dismiss).Grow(),
            },
        };
    }

    // Renaming stores the two halves of the username as first and last name, and those are no names to greet anyone by.
    private static (string Short, string Full) NamesOf(Player player) =>
        player.User is { IsFaceBookUser: true, FirstName: { Length: > 0 } first } user && first + user.LastName != user.Username
            ? (first, $"{first} {user.LastName}")
            : (player.GetUserName(), player.GetUserName());
}
