/*
 * Shows a row for each achievement and, when there is a reason, guides the player to one prize.
 * The constructor builds the rows in display order; Start then waits for the end of the frame and
 * lets Guide pick a waiting row, from a lesson's tutorial first or else from the manager's forced
 * prize. PointAt scrolls to that row and blocks input except for its collect button. Closing
 * raises the callback and may lead on to the lessons.
 */
namespace NimbleBridge.Progression;

/// <summary>The list of all the achievements, where the completed ones are collected.</summary>
public sealed class AchievementsPopup : BasePopup
{
    // After these lessons the menu leads the player here, and this screen on to the prize.
    private static readonly (AchievementName Id, TutorialType Led, TutorialType Collected)[] LessonGuides =
    [
        (AchievementName.NothingToIt, TutorialType.Lesson12Achievements, TutorialType.Lesson12AchievementReward),
        (AchievementName.CompleteLesson20, TutorialType.Lesson20Achievements, TutorialType.Lesson20AchievementReward),
    ];

    /// <summary>
    /// The same rows that the grid shows, kept so that Guide can find one by its achievement.
    /// </summary>
    private readonly List<AchievementViewItem> _rows;
    private readonly ScrollView _list;
    private readonly Action _onClosed;

    public AchievementsPopup(AchievementsList achievements, Action onClosed)
    {
        (_onClosed, Dismiss, Title) = (onClosed, () => Close(), "Achievements");
        (Frame.IsDark, Frame.IsTall, Frame.PanelWidth) = (true, true, PopupFrame.Widest);
        _rows = [.. achievements.InDisplayOrder.Select(achievement => new AchievementViewItem(achievement))];
        // Two columns need a screen at least 400 units wider than a wide popup.
        var grid = new Grid(1, Gap.Small).Responsive((it, screen) => it.Columns = screen.Width >= PopupFrame.Wide + 400 ? 2 : 1);
        grid.AddRange(_rows);
        _list = new ScrollView(grid.Padded(new Insets(0, 0, Gap.Small, 0)));
        Content = _list.Grow();
    }

    private static TutorialManager Tutorials => TutorialManager.Instance;

    public override void Hide(Action? afterHide)
    {
        _onClosed();
        base.Hide(afterHide);
        // Applies once the twelfth lesson's prize has been collected under guidance. Finishing the
        // bubble's tutorial first keeps later closings from leading to the lessons again.
        if (Tutorials.IsTutorialCompleted(TutorialType.Lesson12AchievementReward)
            && !Tutorials.IsTutorialCompleted(TutorialType.MenuPlayBiddingLessonsBubble))
        {
            Tutorials.FinishTutorial(TutorialType.MenuPlayBiddingLessonsBubble);
            Events.GoToLessons();
        }
    }

    /// <summary>
    /// The scroll offset is computed from a row's place, so the guide waits until the frame has
    /// laid the rows out.
    /// </summary>
    protected override void Start() => this.After(Wait.EndOfFrame, Guide);

    private void Guide()
    {
        foreach (var (id, led, collected) in LessonGuides)
        {
            // The player must have been led here, not yet guided to the prize, and still have it
            // to collect.
            if (Tutorials.IsTutorialCompleted(led) && !Tutorials.IsTutorialCompleted(collected) && WaitingRow(id) is { } row)
            {
                PointAt(row, () => Tutorials.FinishTutorial(collected));
                // One guide per opening: a forced season prize stays set and gets its turn another
                // time.
                return;
            }
        }

        if (AchievementManager.Instance.ForcedAchievementName is { } forced && WaitingRow(forced) is { } prize)
        {
            // Cleared only when its row is really pointed at, so that the next opening does not
            // repeat it.
            AchievementManager.Instance.ForcedAchievementName = null;
            PointAt(prize, null);
        }
    }

    private AchievementViewItem? WaitingRow(AchievementName id) => _rows.Find(row => row.Achievement.Id == id && row.Achievement.IsWaiting);

    private void PointAt(AchievementViewItem row, Action? afterCollecting)
    {
        _list.Offset = _list.OffsetCentering(row);
        // Joins the button's own click with the follow-up, in that order, so the reward is
        // collected before the tutorial is finished. With a null follow-up the button's action
        // remains alone.
        var (spotlight, action) = (RaycastBlockingManager.Instance, row.CollectButton.OnClicked + afterCollecting);
        spotlight.BlockRaycasts(disableOnButtonClick: true, hasDimmer: true);
        spotlight.EnableButton(row.CollectButton);
        spotlight.EnableButtonArrow(ButtonArrowType.Top);
        spotlight.SetButtonAction(action);
        spotlight.SetBlocking();
    }
}
