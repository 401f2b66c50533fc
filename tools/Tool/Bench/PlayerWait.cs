using System.Diagnostics;

namespace NimbleBridge.Tool;

/// <summary>
/// How long a player looks at the screen between a move and what follows it. A frame of the headless game lasts as long as a
/// frame of the window would: a sixtieth of a second, or longer where the game's own work, or the background work that it waits
/// for, held it. So the figure counts the animations and the pauses, the thinking and the answers from the server alike.
/// </summary>
internal static class PlayerWait
{
    private const double Patience = 60;

    /// <summary>Acts, then steps the game until the condition holds, and gives the time that the player saw pass.</summary>
    public static double Of(GameDriver game, Action act, Func<bool> done, string what)
    {
        // The frames that the act itself takes, a tap's press and release, count too.
        var seen = 0.0;
        void Count(TimeSpan took) => seen += Math.Max(GameTime.Step, took.TotalSeconds);
        game.Host.Stepped += Count;
        try
        {
            act();
        }
        finally
        {
            game.Host.Stepped -= Count;
        }

        while (!InGame(game, done))
        {
            var start = Stopwatch.GetTimestamp();
            game.Host.Step();
            seen += Math.Max(GameTime.Step, Stopwatch.GetElapsedTime(start).TotalSeconds);
            if (seen > Patience)
            {
                throw game.Failure($"Waited {Patience} s for {what}.");
            }
        }

        return seen;
    }

    /// <summary>Whether the auction has opened: the bidding box or a robot's call is on the screen.</summary>
    public static bool IsAuctionOpen(GameDriver game) => game.Table.BiddingController is { Active: true };

    private static bool InGame(GameDriver game, Func<bool> condition)
    {
        game.World.Enter();
        return condition();
    }
}
