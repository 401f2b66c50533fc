namespace NimbleBridge.Progression;

/// <summary>The main thing that an achievement gives. Its points and its border are given whatever the type.</summary>
public enum RewardType
{
    None,
    Points,
    GoalCardBack,
    GoalCardFace,
    TableTop,
    PortraitBorder,
}
