/*
 * Works out a robot's card by trying the rules in the order written in Choose, each returning null
 * to pass the turn to the next, with the robot's own choice as the last resort. Replacement cards
 * are picked from turn.Legal, which runs from spades to clubs and from the ace down, so Find
 * yields the highest match in the first suit. Choose is not a pure query: Restricted uses up
 * rounds of a rule, so call it once for each card played.
 */
namespace NimbleBridge.Lessons;

/// <summary>The rules by which a lesson overrides a robot's card. The first rule with a legal card decides, so none can revoke.</summary>
public sealed class LessonCardRules
{
    public IReadOnlyList<LessonPlayerSpecificCard> Leads { get; init; } = [];
    public IReadOnlyList<LessonPlayerSpecificCard> Specific { get; init; } = [];
    public IReadOnlyList<LessonPlayerSpecificCard> WhilePossible { get; init; } = [];
    public IReadOnlyList<LessonPlayerConditionalSpecificCard> Replies { get; init; } = [];
    public IReadOnlyList<LessonNotPlayableConditionalCard> Restrictions { get; init; } = [];

    /// <summary>In place of a kept card, choose one that neither North nor South can beat.</summary>
    public bool PrefersWinners { get; init; }

    /// <summary>A lead entry whose card is gone lets the next entry try, as in the step engine's lessons.</summary>
    public bool TriesEveryEntry { get; init; }

    public static LessonCardRules Of(LessonData lesson, LessonStepPlay play, LearningHand deal) => new()
    {
        Leads = lesson.CardsToPlayOnTrickLead,
        Specific = play.Cards,
        WhilePossible = play.CardsWhilePossible,
        Replies = lesson.ConditionalSpecificCards,
        Restrictions = deal.NotPlayableConditionalCards,
        PrefersWinners = lesson.UseDDSPlugin && lesson.ComputerPlayMode == ComputerPlayMode.BestCard,
    };

    /// <summary>The card that the robot on turn plays, given the one that it would choose by itself.</summary>
    public Card Choose(LessonTurn turn, Card robotsChoice) =>
        Lead(turn) ?? Named(turn, robotsChoice) ?? InsteadOfKept(turn, robotsChoice) ?? Reply(turn) ?? Restricted(turn, robotsChoice)
        ?? robotsChoice;

    private Card? Lead(LessonTurn turn) => turn.Trick.Count > 0 ? null
        : FirstPlayable(turn, Leads.Where(entry => !entry.CheckTrickNumber || entry.TrickNumber == turn.TrickNumber));

    /// <summary>
    /// If the seat's first entry already covers the robot's choice, that choice stands. An entry
    /// for a whole suit thus leaves the robot free to pick which card of it to play.
    /// </summary>
    private Card? Named(LessonTurn turn, Card robotsChoice) =>
        Specific.FirstOrDefault(entry => entry.CardPlayerDirection == turn.Seat)?.Covers(robotsChoice) == true
            ? robotsChoice
            : FirstPlayable(turn, Specific);

    private Card? FirstPlayable(LessonTurn turn, IEnumerable<LessonPlayerSpecificCard> entries) => entries
        .Where(entry => entry.CardPlayerDirection == turn.Seat)
        .Take(TriesEveryEntry ? int.MaxValue : 1)
        .Select(entry => turn.Legal.Find(entry.Covers))
        .FirstOrDefault(card => card is not null);

    private Card? InsteadOfKept(LessonTurn turn, Card robotsChoice)
    {
        if (!WhilePossible.Any(entry => entry.CardPlayerDirection == turn.Seat && entry.Covers(robotsChoice)))
        {
            return null;
        }

        // Empty when the seat must follow suit, as all legal cards then share one suit; the result
        // is null and the kept card may be played after all.
        var others = turn.Legal.FindAll(card => card.Suit != robotsChoice.Suit);
        var unbeatable = others.Find(
            card => !turn.Deal.HasWinnerCard(Direction.SOUTH, card) && !turn.Deal.HasWinnerCard(Direction.NORTH, card));
        return (PrefersWinners ? unbeatable : null) ?? others.FirstOrDefault();
    }

    private Card? Reply(LessonTurn turn)
    {
        foreach (var (trigger, reply, leader) in turn.Trick.Count == 0 ? [] : Replies)
        {
            if (reply.CardPlayerDirection != turn.Seat || (leader is not null && leader != turn.Trick[0].Player))
            {
                continue;
            }

            // A trigger on one card may be anywhere in the trick, and it settles the search even
            // when the reply is not legal. A whole-suit trigger looks at the led card alone and
            // lets later entries try if its reply is missing.
            if (!trigger.IsWholeSuit && turn.Trick.Any(played => trigger.Covers(played.Card)))
            {
                return turn.Legal.Find(reply.Covers);
            }

            if (trigger.IsWholeSuit && trigger.Covers(turn.Trick[0].Card) && turn.Legal.Find(reply.Covers) is { } card)
            {
                return card;
            }
        }
        return null;
    }

    private Card? Restricted(LessonTurn turn, Card robotsChoice)
    {
        // The rules name seats of the unturned table, so they are rotated when the deal has North
        // and South swapped.
        Direction Seated(LessonPlayerSpecificCard entry) =>
            turn.Deal.SouthAndNorthCardsSwiped ? entry.CardPlayerDirection.RotatePlayer() : entry.CardPlayerDirection;

        foreach (var rule in Restrictions.Where(rule => Seated(rule.DontPlay) == turn.Seat && !(rule.OnlyCardSuit && rule.RoundCount < 1)))
        {
            if (!turn.Trick.Any(played => played.Player == Seated(rule.IfPlayerPlayed) && rule.IfPlayerPlayed.Covers(played.Card)))
            {
                continue;
            }

            // A choice that is not withheld stays; otherwise the highest other card of the same
            // suit replaces it. With no such card, the next rule is tried.
            var card = rule.DontPlay.Covers(robotsChoice)
                ? turn.Legal.Find(other => other.Suit == robotsChoice.Suit && !other.ValueEquals(robotsChoice))
                : robotsChoice;
            if (card is null)
            {
                continue;
            }

            // A round is spent even if the robot's choice was left alone. With RoundCount 1 the
            // rule acts once, drops to 0 and is filtered out above from then on.
            if (rule.OnlyCardSuit)
            {
                rule.RoundCount--;
            }

            return card;
        }
        return null;
    }
}
