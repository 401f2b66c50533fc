/*
 * Builds a poster with an excited robot and three tilted cards, ♥3, ♥7 and ♥Q. The base step shows
 * it, holds back the tap for 1.2 seconds and then destroys it.
 */
namespace NimbleBridge.Lessons;

/// <summary>West's way of remembering the rule.</summary>
internal sealed class Lesson2StepFollowThatSuit() : LessonStepWaitAndTapToContinue(waitTime: 1.2f)
{
    protected override Node[] Contents()
    {
        AudioManager.Instance.PlayDavuzaruFollowThatSuitSound();
        var chase = new Row(Gap.Tiny) { new Picture(CastArt.Figure(Robot.Davuzaru, Expression.Excited)) { Height = 520, Rotation = -10 } };
        foreach (var (index, value) in new[] { CardValue.THREE, CardValue.SEVEN, CardValue.QUEEN }.Index())
        {
            var card = chase.Add(RuleBook.CardPicture(new BaseCard(CardSuit.HEARTS, value), 230).With(it => it.Rotation = -14));
            // Delays of 0, 0.12 and 0.24 seconds make the cards bob one after another instead of
            // together.
            card.MoveYTo(50, 0.25f).Delay(index * 0.12f).Loops(Tween.Forever, yoyo: true);
        }
        return [new Heading("Follow that suit!").Inked(Theme.Amber), chase];
    }
}
