/*
 * Builds a row with a preview, the texts and a status area, and dresses it by the achievement's
 * state at that moment. A waiting row gets the collect button and an animated name, a completed
 * one a check mark, and an open one its points, if it has any. Clicking the button pays the reward
 * and turns the row to its done look in place; the row does not otherwise follow later changes of
 * the achievement.
 */
namespace NimbleBridge.Progression;

/// <summary>One achievement's row: open, waiting to be collected, or done.</summary>
public sealed class AchievementViewItem : Box
{
    private const float PreviewSize = 200;
    private const float NameDrop = 40;

    private readonly Body _name;
    private readonly Node _status = new Stack();

    public AchievementViewItem(BaseAchievement achievement) : base(Surfaces.Well, new Insets(Gap.Small + Gap.Tiny, Gap.Small))
    {
        (Achievement, Name) = (achievement, achievement.Id.ToString());
        _name = new Body(achievement.Name).Bold().Left();
        CollectButton = Button.Primary("Collect", Collect).Small();
        var texts = new Column(Gap.Tiny) { _name, Description(achievement) }.With(column => column.Align = Align.Stretch).Grow();
        // Only unfinished runs get a bar. The cast avoids integer division: 3 of 10 fills 0.3 of
        // the bar instead of 0.
        if (achievement is AchievementWithProgress { Completed: false } run)
        {
            texts.Add(new ProgressBar((float)run.Progress / run.Count) { Text = $"{run.Progress}/{run.Count}", Color = Theme.DeepBlue });
        }

        Add(new Row(Gap.Small + Gap.Tiny) { new Node { Preview(achievement) }.Sized(PreviewSize), texts, _status }.Grow());
        if (achievement.IsWaiting)
        {
            ShowWaiting();
        }
        else if (achievement.Completed)
        {
            ShowDone();
        }
        else if (achievement.Points > 0)
        {
            _status.Add(new RewardAmount("rewards/coin", achievement.Points));
        }
    }

    public BaseAchievement Achievement { get; }

    public Button CollectButton { get; }

    /// <summary>
    /// A hidden achievement keeps only its description secret; its name, preview and any progress
    /// are still shown.
    /// </summary>
    private static Node Description(BaseAchievement achievement) => achievement is { IsHidden: true, Completed: false }
        ? new Row(Gap.Tiny) { new Icon("help", Icon.Small), new Caption("A secret") }.Inked(Theme.PaleBlue).Aligned(Align.Start)
        : new Caption(achievement.Description).Left();

    /// <summary>
    /// Follows the same precedence as the reveal after collecting: design, table top, border. The
    /// chest stands for everything else, such as points alone.
    /// </summary>
    private static Node Preview(BaseAchievement achievement) => achievement switch
    {
        _ when AchievementRewards.DesignOf(achievement) is { } design => new DesignView(design, PreviewSize),
        { TableTopId: { } id } => new Picture(GameManager.Instance.TableTopRegistry.Get(id).Sprite).Sized(PreviewSize),
        { PortraitBorderId: { } id } => new Picture($"borders/{ArtName.Of(id)}").Sized(PreviewSize),
        _ => new Picture("rewards/chest").Sized(PreviewSize * 0.75f),
    };

    private void ShowWaiting()
    {
        (Background, _name.Ink, _name.Alpha, _name.Y) = (Surfaces.Chosen, Theme.Amber, 0, NameDrop);
        _status.Add(CollectButton);
        // The name starts invisible and 40 units low. It appears after 0.4 s, rises in 0.125 s, is
        // squashed in 0.0625 s and springs back in 0.125 s, about 0.71 s in all.
        _name.Timeline()
            .AppendInterval(0.4f)
            .AppendCallback(() => _name.Alpha = 1)
            .Append(_name.MoveYTo(0, 0.125f))
            .Append(_name.ScaleTo(new Vector2(1, 0.8f), 0.0625f))
            .Append(_name.ScaleTo(1, 0.125f));
    }

    private void ShowDone()
    {
        (Background, _name.Ink) = (Surfaces.Well with { Fill = Theme.Success.WithAlpha(0.2f) }, Theme.PaleSuccess);
        // Removes the collect button when the row was waiting; for a row built as done there is
        // nothing to clear.
        _status.Clear();
        _status.Add(new Icon("check", Icon.Large).Inked(Theme.PaleSuccess));
    }

    private void Collect()
    {
        // Comes before ShowDone, which takes away the button that the coins fly from.
        AchievementRewards.Collect(Achievement, CollectButton);
        // A quick click can come while the name is still making its entrance, so that is finished
        // before the row changes its look.
        _name.CompleteTweens();
        ShowDone();
        BringToFront();
    }
}
