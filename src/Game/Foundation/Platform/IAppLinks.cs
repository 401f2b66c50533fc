namespace NimbleBridge.Foundation;

/// <summary>Links that lead into the game.</summary>
public interface IAppLinks
{
    /// <summary>Hands over the link that launched the game at once, and later ones as they come, each with its campaign values.</summary>
    void Subscribe(Action<string, IReadOnlyDictionary<string, object?>> onOpened);
}
