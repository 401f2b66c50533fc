namespace NimbleBridge.Progression;

/// <summary>A portrait or a border in the carousel.</summary>
/// <param name="Id">What is stored when it is equipped.</param>
/// <param name="Title">Its name.</param>
/// <param name="LockedText">Why it can't be equipped; null when it can.</param>
/// <param name="View">Its picture.</param>
public sealed record AvatarChoice(string Id, string Title, string? LockedText, Node View);
