/*
 * Builds one announcement in two variants, chosen by whether a tournament type is given. Both ways
 * of closing, the button and Dismiss, end in the same callback.
 */
namespace NimbleBridge.Tournaments;

/// <summary>Introduces the tournaments, or one kind of them.</summary>
public sealed class TournamentAnnouncementPopup : BasePopup
{
    private const string Invitation = "Play the same deals as the rest of the field, and see how you compare. "
        + "Win Stars, climb the tiers and collect rewards in Quick Tournaments, Daily Tournaments and Knockouts.";

    public TournamentAnnouncementPopup(Action? onViewNowButtonClick, TournamentType? type)
    {
        // Stays null without a type, and each null here picks the general title, cup, invitation
        // and "View Now" below.
        var kind = type is { } given ? TournamentKind.Of(given) : null;
        (Title, Frame.IsDark, Dismiss) = (kind?.Title ?? "Tournaments are here!", true, () => Close(onViewNowButtonClick));
        Content = new Column(Gap.Medium)
        {
            new Node { new Radiance(620), new Picture(kind?.Trophy ?? "trophies/cup").Sized(380) }.Sized(null, 420),
            new Body(kind?.Rules ?? Invitation),
            Button.Primary(kind is null ? "View Now" : "OK", Dismiss).Aligned(Align.Center),
        };
    }
}
