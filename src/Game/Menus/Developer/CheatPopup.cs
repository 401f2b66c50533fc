/*
 * Lays out the test tools as buttons that mostly call Cheats, with a tab strip for the bidding
 * system and a check box for the card animation. The heading is pressable too, and logs the hand
 * generator's printout. Which action follows the closing depends on the way out: dismissing runs
 * the caller's callback, while two of the tools close with a follow-up of their own.
 */
namespace NimbleBridge.Menus;

/// <summary>The developers' tools.</summary>
public sealed class CheatPopup : BasePopup
{
    /// <summary>
    /// The order matters: a tab's index picks the system from this array, and the selected tab is
    /// found by searching it.
    /// </summary>
    private static readonly BiddingSystem[] Systems =
        [BiddingSystem.SaycStandard, BiddingSystem.TwoOverOneStandard, BiddingSystem.SimpleSayc];

    public CheatPopup(Action? onClose)
    {
        var game = GameManager.Instance;
        // Only dismissal passes onClose on. The test hand and log tools close with their own
        // action instead, so a quit that the caller put into onClose does not happen and the game
        // goes on.
        Dismiss = () => Close(onClose);
        Frame.PanelWidth = PopupFrame.Wide;
        Content = new Column(Gap.Small)
        {
            new Tile(() => Log.Info(GameApp.Resolve<HandGenerator>().Print())) { new Heading("Developer tools") },
            new Caption("Closing this window quits the game."),
            new Grid(2, Gap.Small)
            {
                Tool("Test hand", () => Close(PopupManager.Instance.ShowTestHandPopup)),
                Tool("Copy last hand's log", () => Close(BridgeManager.Instance.LastHandLogs.CopyToClipboard)),
                Once("Get points", Cheats.GetNimblePoints),
                Once("Clear points", Cheats.ClearNimblePoints),
                Once("Top level", Cheats.SetMaxLevel),
                Once("Reset level", Cheats.ResetLevel),
                Tool("Unlock lessons", Cheats.UnlockLessons),
                Tool("Clear lessons", Cheats.ClearLessons),
                Tool("Clear achievements", AchievementManager.Instance.ClearAllData),
                Tool("Clear missions", MissionManager.Instance.ClearMissionsProgress),
                Once("Clear onboarding", FTUEFlags.Clear),
                Once("Delete collections", Cheats.DeleteCollections),
                Once("Delete saved deal", Cheats.DeleteInterruptedHand),
                Button.Danger("Delete all data", Cheats.DeleteAllData).Small(),
                Button.Danger("Delete user", Cheats.DeleteUser).Small(),
            },
            new TabStrip(Systems.Select(Cheats.NameOf), index => Cheats.SetBiddingSystem(Systems[index]))
            {
                Selected = Array.IndexOf(Systems, GameApp.Resolve<IBiddingSystemService>().GetBiddingSystem()),
            },
            new CheckBox("Wait for the card to slide", game.WaitForCardSlidingAnimation, on => game.WaitForCardSlidingAnimation = on),
        };
    }

    private static Button Tool(string caption, Action use) => Button.Secondary(caption, use).Small();

    /// <summary>
    /// Adds a second click handler that greys the button out after use. The state lives in the
    /// button alone, so a newly opened popup offers the tool again.
    /// </summary>
    private static Button Once(string caption, Action use) =>
        Tool(caption, use).With(button => button.Clicked += () => button.Interactable = false);
}
