namespace NimbleBridge.Deals;

/// <summary>The conventions that the player has chosen for each system.</summary>
public interface IBiddingConventionService
{
    void Save(BiddingSystem system, IEnumerable<BiddingConventionOptionType> selectedOptions);

    /// <summary>The chosen conventions in their stored order; the defaults until some are chosen.</summary>
    IReadOnlyList<BiddingConventionOptionType> GetSelectedConventions(BiddingSystem system);

    /// <summary>What the settings say under the system's name.</summary>
    string GetDescription(BiddingSystem system);

    void SetBiddingLibraryConventions(BiddingSystem system);

    /// <summary>Whether the choice differs from the defaults, be it only in its order.</summary>
    bool IsCustomized(BiddingSystem system);
}
