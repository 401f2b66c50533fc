using System.CommandLine;
using NimbleBridge.Backend;

namespace NimbleBridge.Tool;

/// <summary>
/// The process that <see cref="KillCommand"/> kills: a monkey that earns and saves after every move, and prints its experience once it is stored.
/// </summary>
internal sealed class VictimCommand : IToolCommand
{
    public const string Name = "victim";

    public Command Create()
    {
        var (data, seed) = (new Argument<string>("DIR"), new Argument<int>("seed"));
        var command = new Command(Name) { data, seed };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var setup = new GameSetup { Seed = parsed.GetValue(seed), DataPath = parsed.GetValue(data), Onboarded = true };
            using var monkey = new Monkey(new MonkeyStart(setup.Seed), setup);
            Console.WriteLine(monkey.Game.Player.XP);
            monkey.Run(double.PositiveInfinity, () =>
            {
                monkey.Game.Player.XP++;
                PlayerRepository.Instance.Save();

                // While the monkey holds the disk read-only nothing is stored, so nothing counts as earned.
                if (!monkey.Game.Files.IsReadOnly)
                {
                    Console.WriteLine(monkey.Game.Player.XP);
                }
            });
        });
        return command;
    }
}
