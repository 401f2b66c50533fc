namespace NimbleBridge.Progression;

/// <summary>An achievement of the catalogue. How far the player has come with it is kept in the preferences.</summary>
public class BaseAchievement
{
    public AchievementName Id { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>The description is a secret until the achievement is completed.</summary>
    public bool IsHidden { get; init; }

    public int Points { get; init; }

    public CardbackId? CardBack { get; init; }

    public CardFaceId? CardFace { get; init; }

    public TableTopId? TableTopId { get; init; }

    public PortraitBorderId? PortraitBorderId { get; init; }

    public RewardType RewardType => this switch
    {
        { CardBack: not null } => RewardType.GoalCardBack,
        { CardFace: not null } => RewardType.GoalCardFace,
        { TableTopId: not null } => RewardType.TableTop,
        { PortraitBorderId: not null } => RewardType.PortraitBorder,
        { Points: > 0 } => RewardType.Points,
        _ => RewardType.None,
    };

    public bool Completed { get => AchievementFlags.IsCompleted(Id); set => AchievementFlags.SetCompleted(Id, value); }

    public bool Collected { get => AchievementFlags.IsCollected(Id); set => AchievementFlags.SetCollected(Id, value); }

    public bool IsWaiting => Completed && !Collected;

    public virtual void ClearData() => Completed = Collected = false;

    /// <summary>Counts one occurrence of the feat.</summary>
    public virtual void Advance() => Completed = true;
}
