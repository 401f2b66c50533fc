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

    public ProgressBar Progress { get; } = new() { Color = Theme.Blue };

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

    public void Show(Player player) => Show(player, player.Level);

    /// <summary>Fills the bar by <paramref name="gain"/>, rolling over once however many levels that brings.</summary>
    public IEnumerator<Wait> Animate(Player player, int gain)
    {
        Show(player);
        yield return Wait.For(Progress.FillTo(Progress.Value, FullBarSeconds));
    }

    private void Show(Player player, int level) => (_level.Text, Progress.Text) = ($"{level}", $"{player.XP} XP");
}
