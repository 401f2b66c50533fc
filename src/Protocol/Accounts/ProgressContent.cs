namespace NimbleBridge.Protocol;

/// <summary>Whether a copy of progress holds anything beyond what every new player starts with.</summary>
public static class ProgressContent
{
    /// <summary>The card back, card face and table top that everybody owns from the start.</summary>
    public const string StandardDesign = "NimbleBridge";

    /// <summary>The portrait border that everybody owns from the start.</summary>
    public const string StandardBorder = "Default";

    /// <summary>What every new player starts with.</summary>
    public static UserGameProgress Start => new() { Level = 1 };

    /// <summary>Whether the copy holds anything of any part of progress beyond <see cref="Start"/>.</summary>
    public static bool HasAny(UserGameProgress progress) => ProgressParts.All.Any(part => part.Holds(progress));
}
