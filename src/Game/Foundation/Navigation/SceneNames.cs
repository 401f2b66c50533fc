/*
 * Holds the names by which scenes are loaded; SceneNavigation compares them with the active
 * scene's name.
 */
namespace NimbleBridge.Foundation;

/// <summary>The game's scenes.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Initialize = "InitializeScene";
    public const string MainMenu = "MainMenuScene";
    public const string LessonMap = "SagaMapScene";
    public const string Game = "GameScene";
}
