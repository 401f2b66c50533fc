namespace NimbleBridge.Menus;

/// <summary>Runs the first-time onboarding, and chooses the first screen once the user is known.</summary>
public sealed class FTUEManager : Singleton<FTUEManager>
{
    public FTUEManager() => Bot = Add(new FTUEBot());

    /// <summary>The mascot's speech panel, which the table borrows for a player's first deal.</summary>
    public FTUEBot Bot { get; }

    public void Finish() => Destroy();

    public void OnGotUser() => LoadingScene.Instance.LoadMainMenu();
}
