namespace NimbleBridge.Foundation;

/// <summary>Reports the player's first call in a tournament, once for each installation.</summary>
public sealed class FirstTournamentBidEventLogger : IEventLogger
{
    private const string Key = "1st Tournament Bid";

    public bool CanLog() => GameManager.Instance.Mode == GameMode.TOURNAMENT && World.Current.Preferences.GetInt(Key) == 0;

    public void Log()
    {
        AnalyticsManager.Instance.LogEvent(Key);
        World.Current.Preferences.SetInt(Key, 1);
    }
}
