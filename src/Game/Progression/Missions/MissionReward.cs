namespace NimbleBridge.Progression;

/// <summary>What a mission or the daily reward pays.</summary>
public sealed class MissionReward
{
    public int Points { get; init; }

    public int Stars { get; init; }

    public override string ToString() => $"Points: {Points}, Stars: {Stars}";
}
