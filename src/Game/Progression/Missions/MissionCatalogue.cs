namespace NimbleBridge.Progression;

/// <summary>The contents of <c>missions.yaml</c>. Its missions and rewards go by paths, which is how the preferences name them.</summary>
public sealed class MissionCatalogue
{
    /// <summary>The missions of each slot, by the slot's letter and then by their ids.</summary>
    public Dictionary<string, List<BaseMission>> Pools { get; init; } = [];

    public Dictionary<string, MissionReward> Rewards { get; init; } = [];

    public List<MissionReward> DailyRewards { get; init; } = [];

    public BaseMission DailyTournament { get; init; } = new();

    public Dictionary<string, MissionReward> RewardsByPath => Rewards.ToDictionary(it => $"Missions/Rewards/ABC/{it.Key}", it => it.Value);

    public Dictionary<string, MissionReward> DailyRewardsByPath =>
        DailyRewards.Index().ToDictionary(it => $"Missions/Rewards/Daily/{it.Index + 1}", it => it.Item);

    public static MissionCatalogue Load(string? contentFolder = null) => CatalogueFile.Read<MissionCatalogue>("missions", contentFolder);

    public static string MissionFolderNameByIndex(int slot) => $"{(char)('A' + slot)}";

    public Dictionary<string, BaseMission> PoolByPath(int slot)
    {
        var letter = MissionFolderNameByIndex(slot);
        return Pools[letter].ToDictionary(mission => $"Missions/{letter}/{mission.Id}");
    }
}
