/*
 * Turns one line of script into one move on the running game. Play splits the line into a verb and
 * the rest, MoveFor picks the matching action without running it, and Play then runs it at once. A
 * line that matches no pattern yields null, which Play turns into an exception that lists the
 * moves.
 */
using System.Globalization;
using NimbleBridge.Desktop;

namespace NimbleBridge.Driver;

/// <summary>Plays a game from lines of text, one move a line. Empty lines and those that begin with "#" are skipped.</summary>
public sealed class DriveScript(GameDriver game, TextWriter output)
{
    public const string Moves =
        "tap TEXT, tap X Y, drag X Y X Y, key NAME, type TEXT, wait SECONDS, until TEXT, "
        + "resize WxH, list, shot FILE, restart, server up|down, play (bids and plays the deal at the table to its last trick)";

    /// <exception cref="DriverException">The line is no move, or the game didn't allow it.</exception>
    public void Play(string line)
    {
        var words = line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        // An empty line still splits into one empty word, so reading the first word can't fail.
        if (words[0].Length > 0 && !words[0].StartsWith('#'))
        {
            var move = MoveFor(words[0], words.ElementAtOrDefault(1) ?? "");
            (move ?? throw new DriverException($"That is not a move. The moves are: {Moves}."))();
        }
    }

    /// <summary>
    /// Gives numbers only if every word is a finite one: "3 4" gives two, while "3 hearts" gives
    /// none, as its second word becomes NaN.
    /// </summary>
    private static float[] Numbers(string text)
    {
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.All(float.IsFinite) ? numbers : [];
    }

    /// <summary>
    /// The order of the cases matters: "tap 640 400" taps a point, but "tap 7" has one number and
    /// falls through to the text "7". A key needs the empty number list because Enum.TryParse would
    /// also accept digits as a key's value.
    /// </summary>
    private Action? MoveFor(string verb, string rest) => (verb, rest, Numbers(rest)) switch
    {
        ("tap", _, [var x, var y]) => () => game.Tap(x, y),
        ("tap", not "", _) => () => game.Tap(rest),
        ("drag", _, [var x, var y, var toX, var toY]) => () => game.Drag(new(x, y), new(toX, toY)),
        ("key", _, []) when Enum.TryParse<Key>(rest, ignoreCase: true, out var key) => () => game.Press(key),
        ("type", not "", _) => () => game.Type(rest),
        ("wait", _, [var seconds]) => () => game.Wait(seconds),
        ("until", not "", _) => () => game.ShouldShow(rest, seconds: 120),
        ("resize", _, _) when WindowSize.TryParse(rest, out var size) => () => game.Resize(size.Width, size.Height),
        ("list", "", _) => () => output.WriteLine(string.Join('\n', game.Sight.Describe())),
        ("shot", not "", _) => () => game.Shot(rest),
        ("restart", "", _) => () => game.Restart(),
        ("play", "", _) => () => game.PlayDeal(),
        ("server", "up", _) => game.Server.Start,
        ("server", "down", _) => game.Server.Stop,
        _ => null,
    };
}
