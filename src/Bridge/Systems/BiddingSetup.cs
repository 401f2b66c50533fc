namespace NimbleBridge.Bridge;

/// <summary>Tells an engine which system and conventions to bid.</summary>
public static class BiddingSetup
{
    /// <summary>Sends the system and, unless it is the simple one that has none, its conventions.</summary>
    public static void Apply(BiddingEngine engine, BiddingSystem system, IReadOnlyCollection<BiddingConventionOptionType> selected)
    {
        engine.set_system((int)system, 0);
        if (system != BiddingSystem.SimpleSayc)
        {
            ApplyConventions(engine, selected);
        }
    }

    public static void ApplyConventions(BiddingEngine engine, IReadOnlyCollection<BiddingConventionOptionType> selected)
    {
        foreach (var name in GetEngineNames(selected))
        {
            engine.set_convention(name, 0, 1);
            engine.set_convention(name, 1, 1);
        }
    }

    /// <summary>First what is switched off, then what is chosen, both in the catalogue's order.</summary>
    internal static IEnumerable<string> GetEngineNames(IReadOnlyCollection<BiddingConventionOptionType> selected)
    {
        var options = BiddingConventionOption.All.ToLookup(option => selected.Contains(option.Type));
        return options[false].Where(option => option.CanTurnOff)
            .Select(option => $"{BiddingConventionOption.TurnOffPrefix}_{option.NameInLibrary}")
            .Concat(options[true].Select(option => option.NameInLibrary));
    }
}
