/*
 * Makes up the accounts of the computer players and derives their profiles. Create shuffles the
 * names, and a name's place in that order then settles its skill, tier, border and last position,
 * while country and the other cosmetics are drawn at random. Progress stores nothing: it works
 * from the account's skill and cosmetics, and needs a skill to be set. Levels run from 1 to 40, as
 * a skill of 0.998 gives 1 + 39.
 */
namespace NimbleBridge.Server;

/// <summary>The computer players with which every server starts.</summary>
internal static class ComputerPlayers
{
    private static readonly string[] Stems =
    [
        "Sprocket", "Gizmo", "Widget", "Ratchet", "Piston", "Dynamo", "Servo", "Rivet", "Gasket", "Diode", "Pixel", "Cog", "Bolt",
        "Fuse", "Relay", "Rotor", "Turbo", "Volt", "Ampere", "Quartz", "Cobalt", "Copper", "Nickel", "Chrome", "Zinc", "Neon", "Argon",
        "Vector", "Scalar", "Binary", "Cipher", "Kernel", "Modem", "Radar", "Sonar", "Laser", "Magnet", "Tinker", "Clank", "Whirr",
        "Beep", "Blip", "Spark", "Flux", "Gyro", "Axle", "Lever", "Pulley", "Spindle", "Toggle",
    ];

    /// <summary>
    /// Each stem is combined with each model, so 50 stems and 5 models make 250 players.
    /// </summary>
    private static readonly string[] Models = ["{0}Bot", "{0} Mk II", "{0}-7", "Robo {0}", "{0} 3000"];

    /// <summary>
    /// Create draws from this list twice for each player, so the two picks may differ.
    /// </summary>
    private static readonly string[] CardBacks =
    [
        "NimbleBridge", "Rookie", "Underwater", "CircuitBoard", "Moon", "Sun", "Music", "Circus", "GraffitiElephant", "Retro", "Clockwork",
        "Bubblegum", "Tennis", "Heart", "Bowling", "EastRiver", "HelloBot", "Taxi", "Shark", "Helicopter", "Owl", "RobotDog", "OldMap",
        "Poetry", "Sailing", "RobotCat", "DarkMoon", "Sushi", "NightOwl", "OnFire", "CoatOfArms", "GoldSpades",
    ];

    /// <summary>
    /// A name listed twice is drawn twice as often: here 2 times in 7.
    /// </summary>
    private static readonly string[] CardFaces =
        ["NimbleBridge", "NimbleBridge", "Simple", "UnderTheBridge", "BotFace", "Subway", "Broadway"];
    private static readonly string[] TableTops = ["NimbleBridge", "NimbleBridge", "RedClub", "Tempo", "DuvavOdade"];
    /// <summary>
    /// In order of place: the first three players get these, the others "Default".
    /// </summary>
    private static readonly string[] VictorBorders = ["GoldVictor", "SilverVictor", "BronzeVictor"];

    /// <summary>The players from the strongest down. They begin in tiers that match their skill, as if after a season.</summary>
    public static IEnumerable<Account> Create(Random random, long now)
    {
        var names = Stems.SelectMany(stem => Models.Select(model => string.Format(model, stem))).ToArray();
        random.Shuffle(names);
        // The sequence is lazy: going through it a second time would make new accounts with other
        // random picks.
        return names.Select((name, place) =>
        {
            // The half keeps skill strictly between 0 and 1: of 250 players the first gets 0.998
            // and the last 0.002. The tier below therefore stays under the number of tiers.
            var skill = 1 - (place + 0.5) / names.Length;
            // The power crowds players into the lower tiers: a skill of 0.5 reaches only about
            // 0.35 of the way up.
            var tier = (RatingTier)(int)(Math.Pow(skill, 1.5) * Enum.GetValues<RatingTier>().Length);
            return new Account
            {
                Username = name,
                Skill = skill,
                CountryCode = Pick(Countries.All).Code,
                CreatedAt = now,
                UpdatedAt = now,
                Cosmetics = new Cosmetics(
                    VictorBorders.ElementAtOrDefault(place) ?? "Default",
                    "CB_" + Pick(CardBacks), Pick(CardBacks), Pick(CardFaces), Pick(TableTops)),
                Rating = new Rating { Tier = tier, HighestTier = tier, LastPosition = place + 1 },
            };
        });

        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }

    /// <summary>For its profile: a computer player has a level to match its skill, and owns what it wears.</summary>
    public static UserGameProgress Progress(Account player) => new()
    {
        Level = 1 + (int)(player.Skill!.Value * 40),
        CompletedAchievements = [],
        CollectedCardBacks = [new CollectedCardBack { CardBackId = player.Cosmetics.CardBack, IsCollected = true }],
        CollectedCardFaces = [new CollectedCardFace { CardFaceId = player.Cosmetics.CardFace, IsCollected = true }],
        AcquiredBorders = [player.Cosmetics.Border],
        AcquiredTableTops = [player.Cosmetics.TableTop],
    };
}
