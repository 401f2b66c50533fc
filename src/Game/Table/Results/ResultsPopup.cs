namespace NimbleBridge.Table;

/// <summary>The table's menu: the auction, the player's results and the settings, over the ways to restart or give up the deal.</summary>
public sealed class ResultsPopup : BasePopup
{
    private const float NewHandLockSeconds = 1;

    private readonly ResultsTable _table = new(isBoard: false);
    private readonly Label _averageScore = new("", TextSize.Large);

    /// <param name="closed">Runs when the player may be going back to the deal, as after declining a restart.</param>
    public ResultsPopup(Hand hand, Action restartThisHand, Action dealNewHand, Action closed)
    {
        var auction = new BiddingTab { MaxWidth = PopupFrame.Wide };
        auction.Initialize(hand.Bids, hand.Vulnerability);
        var cheatSheet = Button.Quiet("Cheat Sheet", PopupManager.Instance.ShowCheatSheetPopup).WithIcon("book").Small();
        var tabs = new TabController(
            new TabPage("Bidding", new Column(Gap.Small) { auction.Grow().Aligned(Align.Stretch), cheatSheet.Aligned(Align.Center) }),
            new TabPage("Results", new Column(Gap.Small) { _table.Grow().Aligned(Align.Stretch), _averageScore }),
            new TabPage("Settings", new SettingsTab()));
        tabs.SetTabButtonEnabled((int)ResultsPopupTabs.Results, HasResults);

        // Locked at first, so that a stray second click doesn't throw the deal away.
        var newHand = Button.Secondary("New Hand", () => Close(dealNewHand)).With(button => button.Interactable = false);
        this.After(NewHandLockSeconds, () => newHand.Interactable = true);
        var bottomPanel = new Row(Gap.Medium) { Button.Secondary("Restart Hand", () => Close(closed + restartThisHand)), newHand };
        bottomPanel.Active = GameManager.Instance.Mode is GameMode.JUST_PLAY or GameMode.PRACTICE;

        Dismiss = () => Close(closed);
        (Frame.PanelWidth, Frame.IsTall) = (PopupFrame.Widest, true);
        Content = new Column(Gap.Medium) { tabs.Grow().Aligned(Align.Stretch), bottomPanel }.Grow();
    }

    /// <summary>Only Just Play has a list of results.</summary>
    public static bool HasResults => GameManager.Instance.Mode == GameMode.JUST_PLAY;

    /// <summary>The mean of the percentages, leaving out the deals that have none.</summary>
    public static float GetAverageScore(IEnumerable<PlayedDealResult> results) =>
        results.Select(row => row.GameResult.Score).Where(score => score >= 0).DefaultIfEmpty().Average();

    /// <param name="results">Newest first.</param>
    /// <param name="viewReplay">Null when the deals' boards are to offer no replays.</param>
    public void InitializeResults(IReadOnlyList<PlayedDealResult> results, Action<GameReplay>? viewReplay)
    {
        if (IsClosed)
        {
            return;
        }

        _table.SetRows(results.Select((row, index) => new ResultsRowItem(results.Count - index, isBoard: false, row,
            () => PopupManager.Instance.ShowPopup(new ScorePopup(new BoardRequest(row.GameResult.GameUid, row), viewReplay)))));
        _table.StopWaiting(results.Count == 0 ? "Finish a hand to see its result here." : "");
        _averageScore.Text = results.Count == 0 ? "" : $"AVERAGE <b>{ResultsRowItem.Percent(GetAverageScore(results))}</b>";
    }

    public void ShowFailure() => _table.StopWaiting("Your results could not be loaded.");
}
