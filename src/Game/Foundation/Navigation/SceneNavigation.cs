/*
 * Loads the named scene when the route shows it, and does nothing if that scene is already active.
 */
namespace NimbleBridge.Foundation;

/// <summary>A whole scene as a step of the player's route.</summary>
public sealed class SceneNavigation(string sceneName) : INavigationEntry
{
    public string SceneName => sceneName;

    public void Show()
    {
        if (World.Current.Scenes.ActiveName == sceneName)
        {
            return;
        }

        World.Current.Scenes.Load(sceneName);
        if (sceneName == SceneNames.Game)
        {
            AudioManager.Instance.StopMainMusic();
        }
    }

    /// <summary>
    /// GoBack therefore skips Hide and just shows the entry beneath.
    /// </summary>
    public bool CanHide() => false;

    public void Hide()
    {
    }
}
