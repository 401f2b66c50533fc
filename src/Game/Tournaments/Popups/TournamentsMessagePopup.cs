/*
 * Shows a caller's text with an OK button, which closes the popup just as Dismiss does, with no
 * callback.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A message under a title.</summary>
public sealed class TournamentsMessagePopup : BasePopup
{
    public TournamentsMessagePopup(string title, string message)
    {
        (Title, Dismiss) = (title, () => Close());
        Content = new Column(Gap.Large) { new DialogText(message), Button.Primary("OK", Dismiss).Aligned(Align.Center) };
    }
}
