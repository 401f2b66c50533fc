/*
 * Gives the shared competition logic its steps and stored results, and changes one remark.
 */
namespace NimbleBridge.Lessons;

/// <summary>The Tempo Club competition.</summary>
public sealed class Lesson37Competition() : LessonCompetition(bidStep: 24, wonStep: 31, lostStep: 33)
{
    private const int SpadeLeadDeal = 1;

    protected override List<int> Results => PlayerRepository.Instance.CurrentPlayer.Lesson37State;

    /// <summary>
    /// Index 1 is the second deal. Won at a contract value of 3, it gets this line even where the
    /// base would return the hint.
    /// </summary>
    protected override string Remark(int index, bool won) => won && index == SpadeLeadDeal && Deals[index].Hand.ContractValue == 3
        ? "Whew! I GUESSED to lead a Spade on that last hand. I'm glad I did, since you had such a long suit!"
        : base.Remark(index, won);
}
