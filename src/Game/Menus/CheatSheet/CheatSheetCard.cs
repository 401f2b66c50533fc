namespace NimbleBridge.Menus;

/// <summary>One bid, tip or rule, held up in front of the cheat sheet.</summary>
public sealed class CheatSheetCard : BasePopup
{
    private CheatSheetCard(string title, params Node[] parts)
    {
        (Dismiss, Title) = (() => Close(), title);
        Content = new Column(Gap.Medium).With(column => column.AddRange(parts));
    }

    /// <param name="topic">The bid.</param>
    /// <param name="standing">Its progress, or what will unlock it.</param>
    public static CheatSheetCard ForBid(BidTopic topic, Node standing) => new(topic.Name,
    [
        new Body(LessonNotation.Markup(topic.Description)),
        .. topic.Examples.Select(example => new ExampleBidButton(example)),
        standing,
    ]);

    public static CheatSheetCard ForTip(int number, string lesson, string text) => new(
        $"Tip {number}",
        new Picture(CastArt.Portrait(Robot.VezuvoRev)).Sized(240).Aligned(Align.Center),
        new Body(lesson).Bold().Inked(Theme.DeepBlue),
        new Body(text));

    public static CheatSheetCard ForRule(int index) =>
        new($"Rule {index + 1}: {RuleBook.Title(index)}", RuleBook.Example(index), new Body(RuleBook.Text(index)));
}
