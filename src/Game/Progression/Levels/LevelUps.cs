namespace NimbleBridge.Progression;

/// <summary>Celebrates and rewards a new level.</summary>
public static class LevelUps
{
    /// <summary>The level whose reward is the Rookie card back, in place of a pack of chance pieces.</summary>
    public const int RookieLevel = 2;

    /// <summary>Call it once the player's level has risen. <paramref name="onClose"/> runs when the reward is dealt with too.</summary>
    public static void ShowLevelUpPopup(this PopupManager popups, Action? onClose)
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        AnalyticsManager.Instance.TrackXPLevelChange(player.Level);
        if (GameManager.Instance.Settings.SkipsLevelUpRewards())
        {
            StoreOwedReward();
            onClose?.Invoke();
        }
        else
        {
            popups.ShowPopup(new LevelUpPopup(player, () => OpenReward(player, onClose)));
        }
    }

    /// <summary>Puts away the reward for a level whose celebration is skipped, or was cut short by leaving the table or the game.</summary>
    public static void StoreOwedReward()
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        if (player.UnrewardedLevel == 0)
        {
            return;
        }

        if (player.UnrewardedLevel > RookieLevel)
        {
            player.UpdateMysteryPacks(1);
        }
        else
        {
            CollectedCardBackRepository.Instance.AddRookieCardBack();
        }

        player.UnrewardedLevel = 0;
        CollectionState.Save();
    }

    private static void OpenReward(Player player, Action? onClose)
    {
        var isRookie = player.Level == RookieLevel;

        // Saved together with the pack.
        player.UnrewardedLevel = 0;
        PopupManager.Instance.ShowPackOpeningPopup(
            CardPackRegistry.Get(CardPackType.Mystery), isRookie ? CardbackId.Rookie : null, !isRookie, isReward: true, onClose);
    }
}
