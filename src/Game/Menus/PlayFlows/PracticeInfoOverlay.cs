/*
 * Explains practice in a framed message over the map, and starts out hidden. The owner sets a
 * handler and then calls SetActive(true); the OK button hides the overlay and runs that handler.
 */
namespace NimbleBridge.Menus;

/// <summary>Covers the lesson map to explain practice, the first time that it is chosen.</summary>
public sealed class PracticeInfoOverlay : Blocker
{
    private Action? _okButtonClickHandler;

    public PracticeInfoOverlay()
    {
        (Active, Background, SortingOrder) = (false, new Surface(Theme.Dimmer), MenuLayers.Waiting);
        Add(new PopupFrame("Practice")
        {
            new Picture("menu/practice").Sized(280).Aligned(Align.Center),
            new Body("Play as many deals as you like, at your own pace. They grow with you as you finish more lessons."),
            Button.Primary("OK", OnOkButtonClicked).Aligned(Align.Center),
        });
    }

    public void SetActive(bool active) => Active = active;

    public void SetOkButtonClickHandler(Action? handler) => _okButtonClickHandler = handler;

    private void OnOkButtonClicked()
    {
        // Hidden before the handler runs, so a handler that shows the overlay again is not undone.
        Active = false;
        _okButtonClickHandler?.Invoke();
    }
}
