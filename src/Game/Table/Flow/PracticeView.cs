namespace NimbleBridge.Table;

/// <summary>What kind of practice is at the table, if any.</summary>
internal static class PracticeView
{
    /// <summary>A contract is given, and all hands lie open.</summary>
    public static bool IsBasic => IsPractice && !IsAdvanced;

    /// <summary>The player bids too.</summary>
    public static bool IsAdvanced => IsPractice && GameApp.Resolve<IPracticeHandService>().IsAdvancedMode;

    public static bool HidesOpponents => IsAdvanced && GameManager.Instance.Settings.HideOpponentCardsInAdvancedPracticeMode;

    public static bool ShowsAllHands => IsPractice && !HidesOpponents;

    public static bool IsPractice => GameManager.Instance.Mode == GameMode.PRACTICE;
}
