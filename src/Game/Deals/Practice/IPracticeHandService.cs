namespace NimbleBridge.Deals;

/// <summary>Deals that ask no more of the player than the lessons have taught so far.</summary>
public interface IPracticeHandService
{
    /// <summary>Whether the player bids practice deals, and doesn't merely play them.</summary>
    bool IsAdvancedMode { get; }

    /// <summary>A new practice deal, installed as the deal in play; none while practice is closed.</summary>
    Hand? GetHandOrDefault();
}
