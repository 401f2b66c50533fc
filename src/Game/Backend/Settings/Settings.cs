namespace NimbleBridge.Backend;

/// <summary>The player's settings. The names of the properties are those in the settings file.</summary>
public sealed class Settings
{
    public CardOrder CardOrder { get; set; }
    public SuitOrder SuitOrder { get; set; }
    public TrumpSuitOrder TrumpSuitOrder { get; set; }
    public bool DoNotRearrangeTrumpCards { get; set; }
    public bool SoundsIsON { get; set; } = true;
    public bool MusicIsON { get; set; } = true;
    public bool Vibrations { get; set; }
    public bool AutoCollectTricksIsON { get; set; } = true;
    public bool SkipPackRewards { get; set; }
    public bool SkipPointScoring { get; set; }
    public bool SkipXPAndNimblePointRewards { get; set; }
    public bool SkipLevelUpRewards { get; set; }
    public bool ShowNiceBid { get; set; } = true;
    public bool HideOpponentCardsInAdvancedPracticeMode { get; set; } = true;

    /// <summary>An experienced player starts without the reward animations and the bidding hint.</summary>
    internal void SuitExperience(bool isExperienced)
    {
        SkipPointScoring = SkipXPAndNimblePointRewards = SkipLevelUpRewards = isExperienced;
        ShowNiceBid = !isExperienced;
    }
}
