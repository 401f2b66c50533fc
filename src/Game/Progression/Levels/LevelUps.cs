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
            StoreReward(player);
            onClose?.Invoke();
        }
        else
        {
            popups.ShowPopup(new LevelUpPopup(player, () => OpenReward(player, onClose), () => StoreReward(player)));
        }
    }

    private static void OpenReward(Player player, Action? onClose)
    {
        var isRookie = player.Level == RookieLevel;
        PopupManager.Instance.ShowPackOpeningPopup(
            CardPackRegistry.Get(CardPackType.Mystery), isRookie ? CardbackId.Rookie : null, !isRookie, isReward: true, onClose);
    }

    private static void StoreReward(Player player)
    {
        if (player.Level > RookieLevel)
        {
            player.UpdateMysteryPacks(1);
            PlayerRepository.Instance.Save();
        }
        else
        {
            CollectedCardBackRepository.Instance.AddRookieCardBack();
            CollectedCardBackRepository.Instance.Save();
        }
    }
}
