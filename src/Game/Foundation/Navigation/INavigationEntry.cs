namespace NimbleBridge.Foundation;

/// <summary>A place that the player can go to and come back from.</summary>
public interface INavigationEntry
{
    void Show();

    bool CanHide();

    void Hide();
}
