/*
 * Extends one step of the lesson while it runs. SetupCustomValues stores the deal's index,
 * OnBidAdded answers South's double by hanging scripted calls and a new bidding box on South's
 * step, and OnTrickPlayed takes them off again.
 */
namespace NimbleBridge.Lessons;

/// <summary>Has North answer South's takeout double in the Red Club competition, and gives South another turn.</summary>
internal sealed class Lesson20Handler : DefaultHandler
{
    /// <summary>
    /// An index into the lesson's Steps, so adding or removing an earlier step means changing it.
    /// </summary>
    private const int SouthsCallStep = 32;
    private const int PenaltyDoubleDeal = 1;

    private int _dealIndex;

    private LessonStepData SouthsCall => Controller.CurrentLesson.Steps[SouthsCallStep];

    /// <summary>
    /// The first value must be a boxed int, or the cast throws.
    /// </summary>
    public override void SetupCustomValues(IReadOnlyList<object> values) => _dealIndex = (int)values[0];

    public override void OnBidAdded(Bid bid)
    {
        if (_dealIndex == PenaltyDoubleDeal || bid is not { Player: Direction.SOUTH, IsDouble: true })
        {
            return;
        }

        // The calls follow South's double in auction order, so the middle one is North's: 1D in
        // deal 0, 2H in the others that get here.
        Bid[] calls = [ScriptedCall.Pass(), LessonNotation.Call(_dealIndex == 0 ? "1D" : "2H"), ScriptedCall.Pass()];
        SouthsCall.AdditionalSteps =
        [
            new() { Type = LessonStepType.Bid, Bid = { Bids = [.. calls.Select(call => new LessonBidData { Bid = call })] } },
            new()
            {
                Type = LessonStepType.BidSelection,
                BottomInfoText = "A double this early asks partner for a suit.",
                BidSelection = { ShowSelector = true, WaitForBidSelection = true },
            },
        ];
    }

    /// <summary>
    /// Without this the added calls would still hang on the step when it runs again.
    /// </summary>
    public override void OnTrickPlayed() => SouthsCall.AdditionalSteps = [];
}
