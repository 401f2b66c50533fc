/*
 * Edits or deletes stored player data for the developers' popup. Changes to the player's fields go
 * through Change, which applies them to the current player and then saves. The other methods work
 * directly on repositories, files, preferences or services. Nothing here refreshes a screen that
 * already shows the old values.
 */
namespace NimbleBridge.Menus;

/// <summary>The developers' short cuts through the player's stored progress.</summary>
internal static class Cheats
{
    /// <summary>
    /// The limit is inclusive: a player with 10,000 points goes up to 110,000, while one with
    /// 10,001 gets nothing.
    /// </summary>
    private const int MostPointsToTopUp = 10_000;
    private const int GrantedPoints = 100_000;

    public static void DeleteAllData()
    {
        PlayerRepository.Instance.Delete();
        World.Current.Preferences.DeleteAll();
    }

    public static void ClearNimblePoints() => Change(player => player.NimblePoints = 0);

    public static void GetNimblePoints() =>
        Change(player => player.NimblePoints += player.NimblePoints <= MostPointsToTopUp ? GrantedPoints : 0);

    /// <summary>
    /// A player already at the top level is left as is, so using this again adds no further tricks
    /// or XP.
    /// </summary>
    public static void SetMaxLevel() => Change(player =>
    {
        var top = LevelRegistry.Instance.GetMaxLevel();
        if (player.Level < top.Number)
        {
            player.UpdatePoints(0, 0, top.TricksNeeded, top.TricksNeeded, top.Number);
        }
    });

    /// <summary>
    /// Passes the player's own tricks and XP negated, to cancel them, with 1 as the level.
    /// </summary>
    public static void ResetLevel() => Change(player => player.UpdatePoints(0, 0, -player.Tricks, -player.XP, 1));

    /// <summary>
    /// The selection goes back to the default designs because the chosen ones may have been in the
    /// deleted collections.
    /// </summary>
    public static void DeleteCollections() => Change(player =>
    {
        CollectedCardBackRepository.Instance.Delete();
        CollectedCardFaceRepository.Instance.Delete();
        (player.SelectedCardBackId, player.SelectedCardFaceId) = (nameof(CardbackId.NimbleBridge), nameof(CardFaceId.NimbleBridge));
    });

    public static void DeleteInterruptedHand() => Helpers.DeleteFile(InterruptedHandManager.FileName);

    public static void ClearLessons() => Change(player => player.CompletedLessons.Clear());

    /// <summary>
    /// Union keeps what is already completed and adds no duplicates. The range runs from 0 up to,
    /// but not including, LastLesson: with 4, a list of 0 and 2 becomes 0, 2, 1, 3.
    /// </summary>
    public static void UnlockLessons() =>
        Change(player => player.CompletedLessons = [.. player.CompletedLessons.Union(Enumerable.Range(0, Player.LastLesson))]);

    public static void DeleteUser() => Basalt.Instance.SessionService.DeleteAccount(
        _ => Log.Info("User deleted successfully."),
        () => Log.Error("DeleteAsync encountered an error: the server refused or is unreachable"));

    /// <summary>
    /// The old system is read before the new one is set, or the log line would name the new one
    /// twice.
    /// </summary>
    public static void SetBiddingSystem(BiddingSystem system)
    {
        var service = GameApp.Resolve<IBiddingSystemService>();
        var old = service.GetBiddingSystem();
        service.SetBiddingSystem(system, saveInPreferences: true);
        Log.Error($"Bidding System changed from {NameOf(old)} to {NameOf(system)}");
    }

    /// <summary>
    /// Anything but the first two systems is named Simple SAYC, so a new system needs its own case
    /// here.
    /// </summary>
    public static string NameOf(BiddingSystem system) =>
        system switch { BiddingSystem.SaycStandard => "SAYC", BiddingSystem.TwoOverOneStandard => "2 over 1", _ => "Simple SAYC" };

    /// <summary>
    /// Saves after the change has run; if the change throws, nothing is saved.
    /// </summary>
    private static void Change(Action<Player> change)
    {
        change(PlayerRepository.Instance.CurrentPlayer);
        PlayerRepository.Instance.Save();
    }
}
