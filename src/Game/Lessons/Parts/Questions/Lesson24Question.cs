/*
 * Asks one yes-or-no question beside a button that opens the rule. A "No" puts the explanation in
 * the bubble and leaves the question open.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks whether the hand is a notrump opening, with the rule at hand. It is, and a "No" hears why.</summary>
public sealed class Lesson24Question : LessonPartWithDialog
{
    private const string Tip = "If you **can't** open {1H} or {1S}, open the bidding with {1N} if you have "
        + "**15-17 HCP and a balanced hand**.<br>- No voids (suits you're missing completely) "
        + "<br>- No singletons (suits where you have only 1 card), <br>- And at most 1 doubleton (suits where you have only 2 cards)";

    /// <summary>
    /// Describes one particular hand, 3 + 3 + 4 + 3 = 13 cards with 16 points, so it must change if
    /// the lesson's hand does.
    /// </summary>
    private const string WhyItIs =
        "Look again: three, three, four and three has no short suit at all, and 16 points sit in the middle of 15 to 17. That's {1N}.";

    protected override IEnumerator<Wait> Script()
    {
        // Added before the question is asked, because the script then waits until "Yes" is chosen.
        Bubble.Add(Button.Secondary("Tip", () => Scene.Rules.Open(LessonStepRule.Tip, LessonNotation.Markup(Tip)))
            .WithIcon("hint").Small());
        yield return Ask(
            LessonNotation.Markup("Now look at the shape. Would you open {1N} with this hand?"), ["Yes", "No"], right: "Yes",
            onWrong: InBubble(LessonNotation.Markup(WhyItIs)));
    }
}
