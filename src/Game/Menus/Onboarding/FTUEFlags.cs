/*
 * Keeps the onboarding's progress as integers in the preferences, with no copy in memory: each
 * property reads and writes its key through Get and Set. FTUEManager chooses the first screen from
 * these flags, looking at the menu flag before the questions flag. IsUserExperienced is also
 * mirrored on the player's record, while PassFTUE and Clear change many flags at once.
 */
namespace NimbleBridge.Menus;

/// <summary>How far the onboarding has come. The flags live in the preferences, so they outlast <see cref="FTUEManager"/>.</summary>
public static class FTUEFlags
{
    /// <summary>
    /// These strings are the stored names, so changing one makes existing installations forget that
    /// flag.
    /// </summary>
    private const string FTUE_KEY = "FTUE";
    private const string FTUE_USER_EXPERIENCE_KEY = "FTUE_USER_EXPERIENCE";
    private const string FTUE_MENU_KEY = "FTUE_MENU";
    private const string FTUE_ACQUAINTANCE_KEY = "FTUE_ACQUAINTANCE";
    private const string FTUE_FIRST_PLAY_KEY = "FTUE_FIRST_PLAY";
    private const string FTUE_FIRST_BIDDING_KEY = "FTUE_FIRST_BIDDING";
    private const string FTUE_NEXT_TRICK_KEY = "FTUE_NEXT_TRICK";
    private const string FTUE_QUESTIONS_ANSWERED_KEY = "FTUE_QUESTIONS_ANSWERED";
    /// <summary>
    /// The _KEY ending is part of the stored name here, unlike in the keys above.
    /// </summary>
    private const string FTUE_FIRST_CLICK_ON_PRACTICE_BUTTON_KEY = "FTUE_FIRST_CLICK_ON_PRACTICE_BUTTON_KEY";

    public static bool IsMenuFTUEPassed { get => Get(FTUE_MENU_KEY); set => Set(FTUE_MENU_KEY, value); }

    public static bool IsAcquaintanceFTUEPassed { get => Get(FTUE_ACQUAINTANCE_KEY); set => Set(FTUE_ACQUAINTANCE_KEY, value); }

    /// <summary>
    /// While this is false for an experienced player, FTUEManager stays alive so that its Bot can
    /// serve the first deal.
    /// </summary>
    public static bool IsFirstPlayFTUEPassed { get => Get(FTUE_FIRST_PLAY_KEY); set => Set(FTUE_FIRST_PLAY_KEY, value); }

    public static bool IsFirstBiddingFTUEPassed { get => Get(FTUE_FIRST_BIDDING_KEY); set => Set(FTUE_FIRST_BIDDING_KEY, value); }

    public static bool IsNextTrickFTUEPassed { get => Get(FTUE_NEXT_TRICK_KEY); set => Set(FTUE_NEXT_TRICK_KEY, value); }

    /// <summary>
    /// When this is true but the menu flag is not, FTUEManager skips the questions and goes by the
    /// skill level on the player's record.
    /// </summary>
    public static bool IsFTUEQuestionsAnswered { get => Get(FTUE_QUESTIONS_ANSWERED_KEY); set => Set(FTUE_QUESTIONS_ANSWERED_KEY, value); }

    public static bool IsFtuePracticeButtonClicked
    {
        get => Get(FTUE_FIRST_CLICK_ON_PRACTICE_BUTTON_KEY);
        set => Set(FTUE_FIRST_CLICK_ON_PRACTICE_BUTTON_KEY, value);
    }

    /// <summary>Setting it also updates and saves the player's record.</summary>
    public static bool IsUserExperienced
    {
        get => Get(FTUE_USER_EXPERIENCE_KEY);
        set
        {
            // Needs a current player, because the value goes to the record as well as to the
            // preferences.
            Set(FTUE_USER_EXPERIENCE_KEY, value);
            PlayerRepository.Instance.CurrentPlayer.IsExperienced = value;
            PlayerRepository.Instance.Save();
        }
    }

    /// <summary>Spares a returning player the whole onboarding.</summary>
    public static void PassFTUE()
    {
        Set(FTUE_KEY, false);
        // The experience and practice button flags keep their values. With the menu and first play
        // passed, FTUEManager opens the main menu and then ends itself.
        IsMenuFTUEPassed = IsAcquaintanceFTUEPassed = IsFirstPlayFTUEPassed = true;
        IsFirstBiddingFTUEPassed = IsNextTrickFTUEPassed = IsFTUEQuestionsAnswered = true;
    }

    /// <summary>Has the next start ask the questions again. The player's record is left as it is.</summary>
    public static void Clear() => Array.ForEach(
        [
            FTUE_KEY, FTUE_USER_EXPERIENCE_KEY, FTUE_QUESTIONS_ANSWERED_KEY, FTUE_MENU_KEY, FTUE_ACQUAINTANCE_KEY,
            FTUE_FIRST_BIDDING_KEY, FTUE_NEXT_TRICK_KEY, FTUE_FIRST_PLAY_KEY, FTUE_FIRST_CLICK_ON_PRACTICE_BUTTON_KEY,
        ],
        World.Current.Preferences.DeleteKey);

    /// <summary>
    /// Only 1 counts as true; Clear relies on a deleted key reading back as something else.
    /// </summary>
    private static bool Get(string key) => World.Current.Preferences.GetInt(key) == 1;

    private static void Set(string key, bool value) => World.Current.Preferences.SetInt(key, value ? 1 : 0);
}
