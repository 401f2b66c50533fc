/*
 * Parses a player's convention choice for a bidding system out of the preferences, puts it into
 * words and passes it to the bidding engine. Nothing is cached: the description, the engine update
 * and the customization check go through GetSelectedConventions, which reads the stored text anew
 * and completes older lists. Save leaves the engine alone, so a new choice gets there through
 * SetBiddingLibraryConventions.
 */
using NimbleBridge.Bidding;

namespace NimbleBridge.Deals;

/// <summary>Keeps the chosen conventions in the preferences, as their numbers joined by ";" under the system's name.</summary>
public sealed class BiddingConventionService(BiddingEngine engine, IPreferences preferences) : IBiddingConventionService
{
    private const string AlwaysPlayed = "Stayman, Gerber, Quantitative 4NT, Splinters, Support doubles, Michaels, Texas transfers, ";
    private const string TwoOverOne = "1NT forcing response, 2/1 game forcing, ";

    private const string SimpleSayc =
        "This bidding system uses the most common basic conventions and agreements. A 1NT opening shows 15-17 balanced, " +
        "a 2NT opening 20-21 balanced. Stayman, Jacoby transfers, plain Blackwood, a strong artificial 2♣ opening, " +
        "weak two openings (2♦, 2♥ and 2♠), takeout doubles, negative doubles, weak jump overcalls";

    private static readonly BiddingConventionOptionType[] PassedHandRaises =
        [BiddingConventionOptionType.NoDrury, BiddingConventionOptionType.Drury, BiddingConventionOptionType.ReverseDrury];

    /// <summary>
    /// The enum's numbers are what is stored, so renumbering its members would change the meaning
    /// of saved lists.
    /// </summary>
    public void Save(BiddingSystem system, IEnumerable<BiddingConventionOptionType> selectedOptions) =>
        preferences.SetString(system.ToString(), string.Join(';', selectedOptions.Select(type => (int)type)));

    public IReadOnlyList<BiddingConventionOptionType> GetSelectedConventions(BiddingSystem system)
    {
        // Text that is no number becomes -1, and numbers that the enum doesn't define are dropped.
        // If nothing is left, as after saving an empty selection, the defaults apply.
        var stored = preferences.GetString(system.ToString(), "").Split(';')
            .Select(piece => (BiddingConventionOptionType)(int.TryParse(piece, out var number) ? number : -1))
            .Where(Enum.IsDefined)
            .ToList();
        return stored.Count > 0 ? WithPassedHandRaise(stored) : BiddingConventionOption.Defaults;
    }

    public string GetDescription(BiddingSystem system)
    {
        if (system == BiddingSystem.SimpleSayc)
        {
            return SimpleSayc;
        }

        var selected = GetSelectedConventions(system);
        // Going through All puts the names in the catalogue's order, whatever order was stored.
        var names = BiddingConventionOption.All.Where(option => selected.Contains(option.Type)).Select(option => option.Name);
        return (system == BiddingSystem.TwoOverOneStandard ? TwoOverOne : "") + AlwaysPlayed + string.Join(", ", names);
    }

    public void SetBiddingLibraryConventions(BiddingSystem system) => BiddingSetup.ApplyConventions(engine, GetSelectedConventions(system));

    public bool IsCustomized(BiddingSystem system) =>
        system != BiddingSystem.SimpleSayc && !GetSelectedConventions(system).SequenceEqual(BiddingConventionOption.Defaults);

    // A list saved before "No Drury" was a default may name none of its group, which the robots then played as "No Drury".
    private static List<BiddingConventionOptionType> WithPassedHandRaise(List<BiddingConventionOptionType> stored)
    {
        if (!stored.Any(PassedHandRaises.Contains))
        {
            // With "No Drury" at place 5 and stored options at places 2, 7 and 9, it goes in at
            // index 1, before the 7. With none later, it goes last.
            var later = stored.FindIndex(type => Place(type) > Place(BiddingConventionOptionType.NoDrury));
            stored.Insert(later < 0 ? stored.Count : later, BiddingConventionOptionType.NoDrury);
        }

        return stored;
    }

    /// <summary>
    /// A type that is missing from All gives -1, and so never counts as later.
    /// </summary>
    private static int Place(BiddingConventionOptionType type) =>
        BiddingConventionOption.All.Select(option => option.Type).ToList().IndexOf(type);
}
