namespace NimbleBridge.Progression;

/// <summary>The free reward that comes round a few hours after each collection. The first is ready at once.</summary>
public sealed class DailyRewardController(IReadOnlyDictionary<string, MissionReward> rewards)
{
    private const string RewardKey = "daily_reward_key";

    private readonly StoredTime _rewardTime = new("daily_reward_time_key", DateTimeKind.Local, MissionsConfig.DailyRewardCooldown);

    public MissionReward Reward => StoredDraw.LoadOrDraw(RewardKey, rewards);

    public bool IsRewardReady => _rewardTime.HasCome;

    public string TimeLeft => _rewardTime.LeftText;

    /// <summary>Returns the reward on offer, for the caller to pay, and starts the wait for a new one.</summary>
    public MissionReward CollectDailyReward()
    {
        var reward = Reward;
        Log.Info($"Giving Reward: {reward}");
        _rewardTime.Set(StoredTime.Now + MissionsConfig.DailyRewardCooldown);
        World.Current.Preferences.DeleteKey(RewardKey);
        AnalyticsManager.Instance.LogEvent("Daily Reward");
        return reward;
    }

    public void ClearRewardTime() => _rewardTime.Clear();
}
