namespace NimbleBridge.Progression;

/// <summary>An achievement whose feat must be done several times.</summary>
public sealed class AchievementWithProgress : BaseAchievement
{
    public int Count { get; init; }

    /// <summary>All the occurrences must fall in one deal.</summary>
    public bool ResetAfterDeal { get; init; }

    public int Progress
    {
        get => World.Current.Preferences.GetInt(ProgressSaveString);
        set
        {
            if (value != Progress)
            {
                World.Current.Preferences.SetInt(ProgressSaveString, value);
            }
        }
    }

    private string ProgressSaveString => $"{Id} progress";

    public override void ClearData()
    {
        base.ClearData();
        Progress = 0;
    }

    public override void Advance()
    {
        if (++Progress >= Count)
        {
            base.Advance();
        }
    }
}
