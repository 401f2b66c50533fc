namespace NimbleBridge.Progression;

/// <summary>Pays a reward in Nimble Points.</summary>
public static class PointsReward
{
    /// <summary>Adds the points, saves, and flies coins from <paramref name="source"/> to the top bar.</summary>
    public static void Pay(int points, Node source)
    {
        PlayerRepository.Instance.CurrentPlayer.NimblePoints += points;
        PlayerRepository.Instance.Save();
        ParticleManager.Instance.AnimateCoins(source, HUDController.Instance.NimblePointsIcon, points);
    }
}
