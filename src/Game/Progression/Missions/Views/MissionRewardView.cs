/*
 * Sets the star amount beside the point amount. Both nodes stay for the life of the view and Show
 * only changes their figures, so DailyRewardView can call it every second.
 */
namespace NimbleBridge.Progression;

/// <summary>A reward's stars and points.</summary>
public sealed class MissionRewardView : Row
{
    private readonly RewardAmount _stars = new("rewards/star");
    private readonly RewardAmount _points = new("rewards/coin");

    public MissionRewardView(MissionReward reward) : base(Gap.Medium)
    {
        Justify = Align.Start;
        AddRange([_stars, _points]);
        Show(reward);
    }

    /// <summary>Where the stars fly from.</summary>
    public Node StarIcon => _stars.Picture;

    public void Show(MissionReward reward)
    {
        _stars.Show(reward.Stars);
        _points.Show(reward.Points);
    }
}
