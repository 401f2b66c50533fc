using NimbleBridge.Bidding;

namespace NimbleBridge.Deals;

/// <summary>Keeps the chosen conventions in the preferences, as their numbers joined by ";" under the system's name.</summary>
public sealed class BiddingConventionService(BiddingEngine engine, IPreferences preferences) : IBiddingConventionService
{
    private const string AlwaysPlayed = "Stayman, Gerber, Quantitative 4NT, Splinters, Support Doubles, Michael's, Texas Transfers, ";
    private const string TwoOverOne = "1NT Forcing Response, 2/1 Game Forcing, ";

    private const string SimpleSayc =
        "This bidding system uses the most common basic conventions and agreements. 1NT Opening shows 15-17 balanced, " +
        "2NT Opening shows 20-21 balanced, Stayman, Jacoby Transfers, Regular Blackwood Convention, Strong/Artificial 2C Opening, " +
        "Weak-2 Openings (2D/2H/2S), Takeout Doubles, Negative Doubles, Weak Jump Overcalls";

    public void Save(BiddingSystem system, IEnumerable<BiddingConventionOptionType> selectedOptions) =>
        preferences.SetString(system.ToString(), string.Join(';', selectedOptions.Select(type => (int)type)));

    public IReadOnlyList<BiddingConventionOptionType> GetSelectedConventions(BiddingSystem system)
    {
        var stored = preferences.GetString(system.ToString(), "").Split(';')
            .Select(piece => (BiddingConventionOptionType)(int.TryParse(piece, out var number) ? number : -1))
            .Where(Enum.IsDefined)
            .ToList();
        return stored.Count > 0 ? stored : BiddingConventionOption.Defaults;
    }

    public string GetDescription(BiddingSystem system)
    {
        if (system == BiddingSystem.SimpleSayc)
        {
            return SimpleSayc;
        }

        var selected = GetSelectedConventions(system);
        var names = BiddingConventionOption.All.Where(option => selected.Contains(option.Type)).Select(option => option.Name);
        return (system == BiddingSystem.TwoOverOneStandard ? TwoOverOne : "") + AlwaysPlayed + string.Join(", ", names);
    }

    public void SetBiddingLibraryConventions(BiddingSystem system) => BiddingSetup.ApplyConventions(engine, GetSelectedConventions(system));

    public bool IsCustomized(BiddingSystem system) =>
        system != BiddingSystem.SimpleSayc && !GetSelectedConventions(system).SequenceEqual(BiddingConventionOption.Defaults);
}
