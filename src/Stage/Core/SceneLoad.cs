namespace NimbleBridge.Stage;

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad(string name, bool isAdditive)
{
    public string Name { get; } = name;

    public bool IsAdditive { get; } = isAdditive;

    /// <summary>While false, the scene stays ready but doesn't appear.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
