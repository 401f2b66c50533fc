namespace NimbleBridge.Menus;

/// <summary>Runs the first-time onboarding, and chooses the first screen once the user is known.</summary>
public sealed class FTUEManager : Singleton<FTUEManager>
{
    public void OnGotUser() => LoadingScene.Instance.LoadMainMenu();
}
