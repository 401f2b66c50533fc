using NimbleBridge.Backend;

namespace NimbleBridge.Driver;

/// <summary>
/// Who a monkey starts as, and how its server and disk behave. Nine seeds in a row cover every profile with every server.
/// </summary>
public sealed record MonkeyStart(int Seed)
{
    private static readonly string[] Profiles = ["fresh", "mid-course", "veteran"];
    private static readonly string[] Servers = ["up", "flapping", "down"];

    public string Profile => Profiles[Seed % 3];

    public string Server => Servers[Seed / 3 % 3];

    public bool IsSlow => Seed % 2 == 1;

    /// <summary>Spends most of its time at the table.</summary>
    public bool IsKeen => Seed % 4 >= 2;

    public bool DiskFails => Seed % 5 == 0;

    public GameSetup Setup => new()
    {
        Seed = Seed,
        ServerDown = Server == "down",
        IsSlow = IsSlow,
        Onboarded = Profile != "fresh",
        Player = Profile switch
        {
            "mid-course" => player => Advance(player, lessons: 3 + (Seed * 7 % 53), points: 4_000),
            "veteran" => player => Advance(player, lessons: Player.LastLesson + 1, points: 200_000),
            _ => null,
        },
    };

    public override string ToString() =>
        $"seed {Seed} ({Profile}, server {Server}{(IsSlow ? ", late answers" : "")}{(DiskFails ? ", failing disk" : "")})";

    private static void Advance(Player player, int lessons, int points)
    {
        player.CompletedLessons = [.. Enumerable.Range(0, lessons)];
        (player.Level, player.XP, player.NimblePoints, player.MysteryPacks) = (3, 30, points, 2);
        player.IsExperienced = lessons > Player.LastLesson;
    }
}
