namespace NimbleBridge.LessonsV2;

/// <summary>What the steps, processors and parts of one running lesson share, and the commands that they give its controller.</summary>
public sealed class LessonDataStore
{
    public required Action Retry { get; init; }

    /// <summary>Chooses the position, from 0, of the step that follows the running one.</summary>
    public required Action<int> ChangeStepIndex { get; init; }

    /// <summary>Builds the deal anew from the lesson's <see cref="LessonEntity.HandEntity"/>, and selects it.</summary>
    public required Action ReprocessHand { get; init; }

    public LessonPart? CurrentLessonPart { get; set; }

    /// <summary>The play has gone wrong; a new deal forgets it.</summary>
    public bool Failed { get; set; }

    /// <summary>Holds the next step back.</summary>
    public bool Pause { get; set; }

    /// <summary>The position of the competition's deal that is being played, or -1.</summary>
    public int CurrentDeal { get; set; } = -1;

    public bool IsCompetitionWon { get; set; }
}
