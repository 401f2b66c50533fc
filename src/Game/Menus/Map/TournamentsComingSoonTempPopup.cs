/*
 * Shows a fixed message under the caller's title; Dismiss is set before the content, because the
 * button takes the action when it is built.
 */
namespace NimbleBridge.Menus;

/// <summary>Says that something is not available yet.</summary>
public sealed class TournamentsComingSoonTempPopup : BasePopup
{
    public TournamentsComingSoonTempPopup(string title)
    {
        (Dismiss, Title) = (() => Close(), title);
        Content = new Column(Gap.Large)
        {
            new Body("Coming soon! Nimble is still dusting this one off."),
            Button.Primary("OK", Dismiss).Aligned(Align.Center),
        };
    }
}
