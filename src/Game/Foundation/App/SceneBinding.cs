namespace NimbleBridge.Foundation;

/// <summary>A scene's name, and the type of its root node.</summary>
internal sealed record SceneBinding(string Name, Type Root);
