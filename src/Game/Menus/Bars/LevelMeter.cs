namespace NimbleBridge.Menus;

/// <summary>The player's level, its title, and the way to the next one.</summary>
internal sealed class LevelMeter : Row
{
    private const float FullBarSeconds = 0.5f;
    private readonly Label _level = new Body { MinFontSize = TextSize.Caption * 0.7f }.Bold().OneLine();
    private readonly Picture _badge = new("milestones/level");

    public LevelMeter() : base(Gap.Tiny)
    {
        Add(_badge).Add(_level.Fill(Gap.Tiny));
        Add(Progress.Grow());
    }

    public ProgressBar Progress { get; } = new() { Color = Theme.DeepBlue };

    /// <summary>The level's title, which the bar places under the player's name.</summary>
    public Label TitleText { get; } = new Caption().Left().OneLine().Inked(Theme.PaleBlue);

    public bool IsCompact
    {
        set
        {
            _badge.Sized(value ? 76 : 132);
            (Progress.Height, _level.FontSize) = value ? (54, TextSize.Caption * 0.9f) : (68, TextSize.Body);
        }
    }

    private static LevelRegistry Levels => LevelRegistry.Instance;

    public void Show(Player player)
    {
        Progress.Value = ShareOf(player.Level, player.XP);
        ShowTexts(player, player.Level, player.Level + 1);
    }

    /// <summary>Fills the bar by <paramref name="gain"/>, rolling over once however many levels that brings.</summary>
    public IEnumerator<Wait> Animate(Player player, int gain)
    {
        var before = player.XP - gain;
        var (level, reached) = (Levels.GetLevel(before), Levels.GetLevel(player.XP));
        yield return Fill(ShareOf(level, before), ShareOf(level, player.XP));
        if (reached > level && player.XP > Levels.GetTricksNeeded(level + 1))
        {
            level = reached;
            yield return Fill(0, ShareOf(level, player.XP));
        }

        ShowTexts(player, reached, level + 1);
    }

    // The top level has no further one to work toward, and shows a full bar.
    private static float ShareOf(int level, int xp)
    {
        var (from, to) = (Levels.GetTricksNeeded(level), Levels.GetTricksNeeded(level + 1));
        return to > from ? Math.Clamp((xp - from) / (float)(to - from), 0, 1) : 1;
    }

    private Wait Fill(float from, float to)
    {
        Progress.Value = from;
        return Wait.For(Progress.FillTo(to, (to - from) * FullBarSeconds).Ease(Ease.Linear));
    }

    private void ShowTexts(Player player, int level, int goal) => (_level.Text, Progress.Text, TitleText.Text) =
        ($"{level}", $"{player.XP}/{Levels.GetTricksNeeded(goal)} XP", LevelTitlesRegistry.GetLevelTitle(player, level));
}
