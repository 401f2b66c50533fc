/*
 * Judges the game after each of the monkey's moves and around each restart. Look compares the
 * screen with what earlier calls remembered, and throws on a reported error, a lasting spinner or
 * a standstill with no way on. KeepsProgressThrough wraps a restart and compares the player's
 * progress on both sides of it. Times are the monkey's running seconds, which must not fall back
 * when the game restarts.
 */
using NimbleBridge.Foundation;
using NimbleBridge.Progression;

namespace NimbleBridge.Driver;

/// <summary>Looks over a monkey's shoulder for dead ends, spinners that stay, and progress that a restart loses.</summary>
internal sealed class MonkeyWatch(GameDriver game)
{
    private const double LongestStandstill = 120;
    private const double LongestSpin = 90;

    private readonly SortedSet<string> _visited = [];
    private (string Picture, double Since) _still = ("", 0);
    private (Spinner? Spinner, double Since) _spinning;

    public IReadOnlyCollection<string> Visited => _visited;

    public void Look(double now)
    {
        _visited.Add(game.Popups.Front?.GetType().Name ?? game.Scene);
        // Storage errors are let through, since the monkey may make the disk read-only;
        // KeepsProgressThrough takes them into account.
        if (game.Platform.Crashes.Find(error => error is not StorageException) is { } survived)
        {
            throw game.Failure($"The game reported {survived}");
        }

        var spinner = game.Sight.Visible.Select(item => item.Node).OfType<Spinner>().FirstOrDefault();
        // The same spinner keeps its first time, while a new one or none starts again from now.
        // One first seen at 100 s fails a look at 191 s.
        _spinning = spinner is not null && spinner == _spinning.Spinner ? _spinning : (spinner, now);
        if (now - _spinning.Since > LongestSpin)
        {
            throw game.Failure($"The spinner in {spinner!.Parent} stays.");
        }

        var picture = Picture();
        _still = picture == _still.Picture ? _still : (picture, now);
        if (now - _still.Since > LongestStandstill)
        {
            // A standstill alone is no failure, as the monkey may just have been unlucky. If a
            // move changes the picture, the count starts anew.
            _still = FindsAWayOn()
                ? ("", now)
                : throw game.Failure($"There is no way on from {game.Popups.Front?.ToString() ?? game.Scene}.");
        }
    }

    public void KeepsProgressThrough(Action restart)
    {
        var before = Progress();
        // Taking the storage errors out means that each one excuses a single restart.
        var hadUnsavedProgress = game.Platform.Crashes.RemoveAll(error => error is StorageException) > 0;
        restart();
        var after = Progress();

        // Deleting the account is the one way to lose everything on purpose. Prizes that were owed may be paid at the start.
        if (after.Id == before.Id && !hadUnsavedProgress
            && (after.XP != before.XP || after.Points < before.Points || after.Packs < before.Packs || after.Lessons != before.Lessons))
        {
            throw game.Failure($"A restart took (id, experience, points, packs, lessons) from {before} to {after}.");
        }
    }

    private (string Id, int XP, int Points, int Packs, int Lessons) Progress() =>
        (game.Player.Id, game.Player.XP, game.Player.NimblePoints, CollectionState.StoredPacks, game.Player.CompletedLessons.Count);

    /// <summary>What the screen says, without the digits of clocks that run anyway.</summary>
    private string Picture() =>
        $"{game.Scene} {game.Popups.Front} {game.Deal.PlayedCards.Count} "
        + string.Concat(string.Concat(game.Sight.Texts).Where(c => !char.IsDigit(c)));

    /// <summary>
    /// Tries each touchable node in view, then Escape, and stops at the first move that changes the
    /// picture within 3 s. Quitting counts as a way on too, because Run restarts the game.
    /// </summary>
    private bool FindsAWayOn()
    {
        var stuck = Picture();
        var moves = game.Sight.Visible.Select(item => item.Node).Where(node => node.Touchable)
            .Select<Node, Action>(node => () => TapTwice(node));
        // The list is fixed before the first move, since the moves change what is visible.
        foreach (var move in moves.Append(() => game.Press(Key.Escape)).ToList())
        {
            move();
            if (game.TryUntil(() => game.HasQuit || Picture() != stuck, seconds: 3) || game.HasQuit)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Two taps, because a card needs one to select it and one to play it. It stops early if the
    /// first tap puts the node out of reach.
    /// </summary>
    private void TapTwice(Node node)
    {
        for (var tap = 0; tap < 2 && game.Sight.Reach(node) is { } point; tap++)
        {
            game.TapCanvas(point);
            game.Wait(0.4f);
        }
    }
}
