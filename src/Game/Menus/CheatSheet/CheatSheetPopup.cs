/*
 * Turns the bid topics, lesson tips and rules into rows, lays each set out in a grid through Page,
 * and hands the three grids to the tabbed panels. Bid rows carry the player's progress from the
 * mastery service, while Entry makes the tip and rule rows. The queries are lazy, so the rows are
 * made when Page adds them to its grid.
 */
namespace NimbleBridge.Menus;

/// <summary>Help to look things up in: the bids with their mastery, the lessons' tips, and the rules.</summary>
public sealed class CheatSheetPopup : BasePopup
{
    private static readonly string MasteryNote = $"Make a bid correctly {GameConfig.MaxMasteryBidProgress} times in play to master it, "
        + $"and win {GameConfig.MasteryBonusIncrement}% more points from then on.";

    public CheatSheetPopup(IMasteryBidService masteryBidService)
    {
        // A bid is shown open exactly when the player's calls count towards it, so an experienced player sees their progress.
        var bids = BidTopic.All.Select(topic => new CheatSheetBidItem(
            topic, masteryBidService.IsOpen(topic.Type) ? masteryBidService.GetProgress(topic.Type) : null));
        var tips = LessonCatalogue.Tips
            .Select((tip, index) => Entry(index, tip.Lesson, tip.Text, () => CheatSheetCard.ForTip(index + 1, tip.Lesson, tip.Text)));
        var rules = Enumerable.Range(0, RuleBook.Count)
            .Select(index => Entry(index, RuleBook.Title(index), RuleBook.Text(index), () => CheatSheetCard.ForRule(index)));

        (Dismiss, Title) = (() => Close(), "Cheat Sheet");
        (Frame.PanelWidth, Frame.IsTall, Frame.IsDark) = (PopupFrame.Widest, true, true);
        var mastery = new Column(Gap.Small) { new Caption(MasteryNote), Page(bids, 440, 3) };
        Content = new CheatSheetPanels(("Bids", mastery), ("Tips", Page(tips, 900, 2)), ("Rules", Page(rules, 900, 2))).Grow();
    }

    /// <summary>
    /// Counts the whole columns that fit once 300 is taken off the screen width, and never goes
    /// below one. At 1700 wide the bids get 1400 / 440 = 3 columns, and the tips 1400 / 900 = 1.
    /// </summary>
    private static Node Page(IEnumerable<Node> items, float narrowest, int mostColumns) => new Grid(1, Gap.Medium)
        .With(grid => grid.AddRange(items))
        .Responsive((grid, screen) => grid.Columns = Math.Clamp((int)((screen.Width - 300) / narrowest), 1, mostColumns));

    /// <summary>
    /// The card comes as a function, so it is built on a tap and not for all rows at once. The
    /// index counts from 0 but is shown from 1.
    /// </summary>
    private static Node Entry(int index, string title, string text, Func<CheatSheetCard> card) =>
        new ListRow(() => PopupManager.Instance.ShowPopup(card()))
        {
            new Box(Surfaces.Pill(Theme.DeepBlue), 0) { new Body($"{index + 1}").Bold().OneLine() }.Inked(Color.White).Sized(88),
            new Column(0) { new Body(title).Bold().Left(), new Caption(text).Left() }.Grow(),
        };
}
