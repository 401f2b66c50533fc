using NimbleBridge.Desktop;
using NimbleBridge.Driver;
using NimbleBridge.Foundation;

namespace NimbleBridge.Tool;

/// <summary>Applies a fault to the headless game on a copy of the profile, and sees what the player keeps.</summary>
internal static class HeadlessFaults
{
    public static FaultOutcome Run(Fault fault, string profileCopy)
    {
        using var game = GameDriver.AtMainMenu(ProgressProfile.Setup(profileCopy) with { HasFront = fault.Front is not null });
        game.UseQuickRobots();
        game.Settle();
        var memory = new FaultMemory();
        fault.InGame?.Invoke(game, memory);
        var before = Holdings.OfDevice(game.Player, game.Player.JustPlayDealsCompleted);
        memory.XP = before.XP;
        var profile = Path.Combine(profileCopy, Installation.LocalProfile);

        game.Restart(() => game.Server.WhileStopped(database =>
        {
            fault.Damage(profile, database);
            fault.Front?.Invoke(game.Front);
        }));
        game.Server.Start();
        var told = memory.Told.Concat(ReadMessages(game)).ToList();
        var problems = memory.Problems.Concat(fault.Check?.Invoke(game, memory) ?? []).ToList();
        game.Restart();
        game.Settle();
        told.AddRange(ReadMessages(game));

        var after = Holdings.OfDevice(game.Player, game.Player.JustPlayDealsCompleted);
        var onServer = Holdings.OfServer(game.OnServer().UserGameProgress!);
        problems.AddRange(fault.Judge(before, after, onServer, told));
        problems.AddRange(fault.Front is null ? [] : game.Front.Unmet.Select(answer => $"the game never met the front's {answer}"));

        // What the server noted of a damaged database is for its keeper; the player's game must say its own.
        game.Server.TakeFaults();
        return new FaultOutcome(fault.Name, "headless", before, after, told, problems);
    }

    /// <summary>Plays what the fault has the player do, for the real executable to start from; returns what went wrong and was told.</summary>
    public static FaultMemory Prepare(Fault fault, string profileCopy)
    {
        var memory = new FaultMemory();
        if (fault.InGame is not null)
        {
            using var game = GameDriver.AtMainMenu(ProgressProfile.Setup(profileCopy));
            game.UseQuickRobots();
            game.Settle();
            fault.InGame(game, memory);

            // A damaged page that the server set aside is the fault itself, not a fault of the server.
            game.Server.TakeFaults();
        }

        return memory;
    }

    /// <summary>Reads and closes each message that the game shows once it has settled.</summary>
    public static List<string> ReadMessages(GameDriver game)
    {
        var told = new List<string>();
        game.Settle();
        while (game.TryUntil(() => game.Popups.Front is { IsLive: true } && game.CanTap("OK"), seconds: 2) && told.Count < 10)
        {
            var popup = game.Popups.Front!;
            told.AddRange(game.All<DialogText>().Where(text => text.SelfAndAncestors().Contains(popup))
                .SelectMany(text => text.Descendants().OfType<Label>()).Select(label => Sight.Tidy(label.PlainText)));
            game.Tap("OK");
            game.Until(() => game.Popups.Front != popup, "the message to close");
            game.Settle();
        }

        return told;
    }
}
