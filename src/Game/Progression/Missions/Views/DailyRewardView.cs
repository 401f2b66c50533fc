/*
 * Shows either the collect button or the countdown, which share one place in a stack. Refresh
 * works out everything from the controller, on each second tick and once in the constructor, so
 * that the view is right before the first tick. The popup also calls it straight after a
 * collection.
 */
namespace NimbleBridge.Progression;

/// <summary>The daily reward, with its collect button or the time until it is ready.</summary>
public sealed class DailyRewardView : Box
{
    private readonly DailyRewardController _controller;
    private readonly MissionRewardView _reward;
    private readonly Body _timer = new Body().Bold().OneLine();
    private readonly Row _timerView;

    public DailyRewardView(DailyRewardController controller, Action collect) : base(Surfaces.Well, new Insets(Gap.Medium, Gap.Small))
    {
        (_controller, _reward) = (controller, new MissionRewardView(controller.Reward));
        CollectButton = Button.Primary("Collect", collect).Small().Named("Collect daily reward");
        _timerView = new Row(Gap.Tiny) { new Icon("clock", Icon.Small), _timer }.Inked(Theme.PaleBlue);
        Add(new FeatureCard(new Picture("rewards/gift"), "Daily Reward", _reward, new Stack { CollectButton, _timerView }));
        TimeManager.OnSecondTick.Subscribe(this, Refresh);
        Refresh();
    }

    public Button CollectButton { get; }

    public Node StarIcon => _reward.StarIcon;

    /// <summary>
    /// The button and the timer are switched by the same flag, so just one of them shows. The
    /// reward is read again as well, so the amounts follow whatever the controller now offers.
    /// </summary>
    public void Refresh()
    {
        var isReady = _controller.IsRewardReady;
        (CollectButton.Active, _timerView.Active, Background) = (isReady, !isReady, isReady ? Surfaces.Chosen : Surfaces.Well);
        _timer.Text = isReady ? "" : _controller.TimeLeft;
        _reward.Show(_controller.Reward);
    }
}
