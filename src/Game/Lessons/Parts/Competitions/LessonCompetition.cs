namespace NimbleBridge.Lessons;

/// <summary>A competition's board: it records the deal just played, starts the next, and at the end chooses the lesson's branch.</summary>
/// <param name="bidStep">The Bid step that gets the chosen deal's calls.</param>
public abstract class LessonCompetition(int bidStep, int wonStep, int lostStep) : LessonPart
{
    public const int Won = 1;
    private const int DealsToWin = 2;

    /// <summary>The results on the player's record, one for each finished deal.</summary>
    protected abstract List<int> Results { get; }

    public override void Begin(Action onFinish)
    {
        base.Begin(onFinish);
        if (Controller.CompetitionDeal == Results.Count)
        {
            Results.Add(BridgeManager.Instance.NSTricks >= Controller.CurrentLesson.CountOfTricksToWin ? Won : 0);
            PlayerRepository.Instance.Save();
            if (Remark(Controller.CompetitionDeal, Results[^1] == Won) is { Length: > 0 } remark)
            {
                Scene.View.Popup.Tell(remark, "Continue", hasDimmer: true);
            }
        }
        Controller.CompetitionDeal = -1;
        Scene.Table.ClearToolbar();
        var opponents = LessonIntroPopup.Opponents(Controller.LessonIndex, Deals[0].Hand.BotOpponentsType);
        Add(new CompetitionBoard(Controller.CurrentLesson.Title, opponents, Deals.Count, Results, () => Play(Results.Count)));
        if (Results.Count >= Deals.Count)
        {
            CompetitionDone();
        }
    }

    /// <summary>The teacher's word about a deal whose call or play went astray.</summary>
    protected virtual string Remark(int index, bool won)
    {
        var deal = Deals[index];
        return !deal.Hand.Bids[deal.Bids.Length].Matches(deal.Expect!) ? deal.Hint : won ? "" : deal.Text;
    }

    private void Play(int index)
    {
        Controller.CompetitionDeal = index;
        Controller.LessonHandler.SetupCustomValues([index]);
        Controller.ChangeHand(Deals[index].Hand);
        Controller.CurrentLesson.Steps[bidStep].Bid.Bids = Deals[index].Bids;
        Finish();
    }

    private void CompetitionDone()
    {
        Controller.GoToIndex(Results.Count(result => result == Won) >= DealsToWin ? wonStep : lostStep);
        Results.Clear();
        PlayerRepository.Instance.Save();
        this.After(Wait.While(() => Scene.View.Popup.Active), () => this.After(1, Finish));
    }
}
