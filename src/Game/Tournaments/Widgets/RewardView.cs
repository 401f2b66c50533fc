namespace NimbleBridge.Tournaments;

/// <summary>The points and the stars of a reward.</summary>
public sealed class RewardView : Row
{
    public RewardView(TournamentRewardData reward) : base(Gap.Medium)
    {
        Points = Add(new RewardAmount("rewards/coin", reward.NimblePoints));
        Stars = Add(new RewardAmount("rewards/star", reward.TrophyCount));
    }

    public Node Points { get; }

    public Node Stars { get; }
}
