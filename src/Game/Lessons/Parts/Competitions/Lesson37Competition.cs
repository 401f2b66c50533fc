namespace NimbleBridge.Lessons;

/// <summary>The Tempo Club competition, in which the teacher has a word about each deal that went astray.</summary>
public sealed class Lesson37Competition() : LessonCompetition(bidStep: 24, wonStep: 31, lostStep: 33)
{
    private const int SpadeLeadDeal = 1;

    protected override List<int> Results => PlayerRepository.Instance.CurrentPlayer.Lesson37State;

    protected override void OnDealRecorded(int index, bool won)
    {
        var deal = Deals[index];
        var remark = won && index == SpadeLeadDeal && deal.Hand.ContractValue == 3
            ? "Whew! I GUESSED to lead a Spade on that last hand. I'm glad I did, since you had such a long suit!"
            : !deal.Hand.Bids[deal.Bids.Length].Matches(deal.Expect!) ? deal.Hint
            : won ? null : deal.Text;
        if (remark is not null)
            Scene.View.Popup.Tell(remark, "Continue", hasDimmer: true);
    }
}
