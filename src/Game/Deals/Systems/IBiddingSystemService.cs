namespace NimbleBridge.Deals;

/// <summary>The bidding system that the player has chosen, and the one that the robots bid just now.</summary>
public interface IBiddingSystemService
{
    /// <summary>Has the robots bid SAYC, which the later lessons teach, without changing the player's choice.</summary>
    void SetBiddingSystemForLesson21AndAbove();

    bool IsSystemChangedForLesson21AndAbove();

    void SetBiddingSystem(BiddingSystem system, bool saveInPreferences);

    /// <summary>The player's choice.</summary>
    BiddingSystem GetBiddingSystem();

    /// <summary>Has the robots bid the player's choice again, and returns it.</summary>
    BiddingSystem SetSavedBiddingSystem();

    string GetCurrentSystemName();

    string GetSystemName(BiddingSystem system);

    /// <summary>The system to explain a replay by: the recorded one if it is SAYC or 2-over-1, else the player's.</summary>
    BiddingSystem Convert(int biddingSystem);
}
