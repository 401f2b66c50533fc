namespace NimbleBridge.Foundation;

/// <summary>The kind of play that the table runs.</summary>
public enum GameMode
{
    JUST_PLAY,
    TOURNAMENT,
    LESSON,
    VIEW_GAME_REPLAY,
    PRACTICE,
}
