namespace NimbleBridge.Progression;

/// <summary>Shows the step from the last level to the new one, and offers its pack.</summary>
public sealed class LevelUpPopup : BasePopup
{
    private const int LevelsBetweenNewCardBacks = 5;
    private const float RevealSeconds = 0.9f;
    private const float BadgeSize = 460;

    private readonly Player _player;
    private readonly Label _levelText = new Label("", TextSize.Display * 1.3f, FontWeight.ExtraBold)
    {
        OutlineColor = Theme.Night,
        OutlineWidth = 10,
    }.OneLine();

    private readonly Title _levelTitleText = new Title().OneLine();
    private readonly Picture _rays = new Picture("effects/rays") { Tint = Theme.Amber, Alpha = 0 }.Sized(BadgeSize * 1.7f);
    private readonly Particles _sparks = new()
    {
        Sprite = Sprite.Load("effects/sparkle"),
        Colors = [Theme.Amber, Theme.PaleBlue, Color.White],
        ParticleSize = 70,
        Speed = 1000,
        Gravity = 700,
    };

    private readonly Node _badge;
    private readonly Action _onCollect;
    private readonly Action _storeReward;

    /// <param name="player">Who has just reached a new level.</param>
    /// <param name="onCollect">Opens the reward.</param>
    /// <param name="storeReward">Keeps the reward for later, should the game quit before it is collected.</param>
    public LevelUpPopup(Player player, Action onCollect, Action storeReward)
    {
        (_player, _onCollect, _storeReward) = (player, onCollect, storeReward);
        World.Quitting += OnQuitting;
        Frame.IsDark = true;
        _badge = new Node { new Picture("milestones/level").Fill(), _levelText }.Sized(BadgeSize);
        Content = new Column(Gap.Medium)
        {
            new Title("LEVEL UP!").Inked(Theme.Amber),
            new Node { _rays, _badge, _sparks }.Sized(BadgeSize + Gap.Huge),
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

    protected override void OnDestroy() => World.Quitting -= OnQuitting;

    private void Collect() => Close(_onCollect);

    private void OnQuitting() => Close(_storeReward);

    private void AnimationEvent()
    {
        AudioManager.Instance.PlayXpLevelUpSound();
        ShowLevel(_player.Level);
        _sparks.Burst(40);
        _rays.FadeTo(0.7f, 0.3f);
        _rays.RotateBy(-120, 8).Ease(Ease.OutQuad);
    }

    private void ShowLevel(int level) =>
        (_levelText.Text, _levelTitleText.Text) = ($"{level}", LevelTitlesRegistry.GetLevelTitle(_player, level));
}
