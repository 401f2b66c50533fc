using System.Text.RegularExpressions;

namespace NimbleBridge.Bidding.Tests;

/// <summary>
/// The positions that the book's own rules lead to, at every vulnerability. From the first call the walk follows the call of every
/// rule, shortest auctions first, wherever the rules behind the last two calls are a pair that it has not met, within a budget of
/// positions; an artificial call and the two calls after it are followed beyond the budget, so that every ask is answered and the
/// asker goes on.
/// </summary>
internal static class BookWalk
{
    public static IEnumerable<Position> Of(ConventionCard card, int budget)
    {
        foreach (var vulnerability in Enumerable.Range(0, 4))
        {
            var (seen, queue) = (new HashSet<string>(), new Queue<Position>());
            queue.Enqueue(new Position(new Table(0, vulnerability, card, card)));
            for (var opened = 1; queue.TryDequeue(out var position); opened++)
            {
                yield return position;
                foreach (var after in Calls(position).Where(after => !after.IsOver && seen.Add(Key(after))))
                {
                    if (opened + queue.Count < budget || AfterAnAsk(after))
                    {
                        queue.Enqueue(after);
                    }
                }
            }
        }
    }

    /// <summary>The position after each call that a rule makes here.</summary>
    public static IEnumerable<Position> Calls(Position position) =>
        position.IsOver ? [] : position.Rules.All.ToArray().DistinctBy(rule => rule.Call).Select(rule => position.After(rule.Call));

    private static bool AfterAnAsk(Position after)
    {
        for (var (at, back) = (after, 0); at.Before is not null && back < 3; (at, back) = (at.Before, back + 1))
        {
            if (at.LastRule!.IsArtificial)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The rules behind the last two calls, with the suits' names left out: the same words in another suit are no new pair.</summary>
    private static string Key(Position after) => Suits.Replace($"{after.Before!.LastRule?.Meaning}|{after.LastRule!.Meaning}", "#");

    private static readonly Regex Suits = new(@"\b(?:spades|hearts|diamonds|clubs)\b", RegexOptions.IgnoreCase);
}
