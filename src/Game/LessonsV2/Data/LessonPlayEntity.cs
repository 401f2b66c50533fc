namespace NimbleBridge.LessonsV2;

/// <summary>How much of the deal a Play step plays, and what steers the cards.</summary>
public sealed class LessonPlayEntity
{
    public LessonPlayEntityType Type { get; set; }

    /// <summary>The step ends as soon as the goal is out of reach.</summary>
    public bool TerminateOnLose { get; set; }

    public int TricksCount { get; set; } = 1;
    public int CardsCount { get; set; } = 4;

    /// <summary>The cards of a SpecificCard step, or the suits (cards without a value) of a SpecificSuit step.</summary>
    public LessonPlayerSpecificCard[] Cards { get; set; } = [];

    public string BottomInfoTextOnSouthPlay { get; set; } = "";
    public string BottomInfoTextOnNorthPlay { get; set; } = "";

    public int TurnsPerTrick => Type == LessonPlayEntityType.Full || CardsCount == 0 ? 4 : CardsCount;

    public int TricksToPlay(int tricksLeft) =>
        Type == LessonPlayEntityType.Full ? tricksLeft : Math.Min(Math.Max(TricksCount, 1), tricksLeft);
}
