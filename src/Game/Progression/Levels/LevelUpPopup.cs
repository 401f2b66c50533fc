namespace NimbleBridge.Progression;

/// <summary>Shows the step from the last level to the new one, and offers its pack.</summary>
public sealed class LevelUpPopup : BasePopup
{
    private const int LevelsBetweenNewCardBacks = 5;
    private const float RevealSeconds = 0.9f;
    private const float BadgeSize = 460;
    private const float SparkleSpeed = 600;

    private readonly Player _player;
    private readonly Label _levelText = new Label("", TextSize.Display * 1.3f, FontWeight.ExtraBold)
    {
        OutlineColor = Theme.Night,
        OutlineWidth = 10,
    }.OneLine();

    // Outlined, so that the sparkles that pass behind it do not run into its letters.
    private readonly Title _levelTitleText = new Title { OutlineColor = Theme.Night, OutlineWidth = 8 }.OneLine();
    private readonly Radiance _radiance = new(BadgeSize * 1.7f) { Alpha = 0 };

    private readonly Node _badge;
    private readonly Action _onCollect;

    /// <param name="player">Who has just reached a new level.</param>
    /// <param name="onCollect">Opens the reward.</param>
    public LevelUpPopup(Player player, Action onCollect)
    {
        (_player, _onCollect) = (player, onCollect);
        Frame.IsDark = true;
        _badge = new Node { new Picture("milestones/level").Fill(), _levelText }.Sized(BadgeSize);
        Content = new Column(Gap.Medium)
        {
            new Title("LEVEL UP!").Inked(Theme.Amber),
            new Node { _radiance, _badge }.Sized(BadgeSize + Gap.Huge),
            _levelTitleText,
            new Box(Surfaces.Chosen, new Insets(Gap.Medium, Gap.Small)) { new Body("New card backs unlocked!").Bold() }
                .With(banner => banner.Active = player.Level % LevelsBetweenNewCardBacks == 0),
            new Row(Gap.Medium) { new Picture("packs/mystery").Sized(150, 210), new Body("Your reward:<br><b>a Mystery Pack</b>").Left() },
            Button.Primary("Collect", Collect),
        };
        ShowLevel(player.Level - 1);
    }

    protected override void Start() => _badge.Timeline()
        .Append(_badge.ScaleTo(0.8f, RevealSeconds).Ease(Ease.InQuad))
        .AppendCallback(AnimationEvent)
        .Append(_badge.ScaleTo(1.25f, 0.12f))
        .Append(_badge.ScaleTo(1, 0.4f).Ease(Ease.OutBack));

    protected override void OnBack() => Collect();

    private void Collect() => Close(_onCollect);

    private void AnimationEvent()
    {
        AudioManager.Instance.PlayXpLevelUpSound();
        ShowLevel(_player.Level);
        _radiance.FadeTo(1, 0.3f);
        // Slow enough that none rises as far as the heading, which lies beneath them.
        Radiance.Sparkle(_badge, 40, Theme.Amber, speed: SparkleSpeed);
    }

    private void ShowLevel(int level) =>
        (_levelText.Text, _levelTitleText.Text) = ($"{level}", LevelTitlesRegistry.GetLevelTitle(_player, level));
}
