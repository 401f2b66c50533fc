namespace NimbleBridge.LessonsV2;

/// <summary>A lesson's goal, and how it is tried again.</summary>
public sealed class LessonCompletionEntity
{
    /// <summary>The tricks that North-South must take; 0 is no goal.</summary>
    public int CountOfTricksToWin { get; set; }

    public bool HasRetry { get; set; } = true;
    public bool HasRetryBeforeEnd { get; set; } = true;

    /// <summary>The <see cref="LessonStepEntity.Number"/> of the step at which a retry resumes.</summary>
    public int RetryStepNumber { get; set; }

    public bool RestartGameOnRetry { get; set; } = true;
    public bool FailOnPass { get; set; }

    public bool IsMetBy(int nsTricks) => CountOfTricksToWin == 0 || (nsTricks >= CountOfTricksToWin && (nsTricks > 0 || !FailOnPass));
}
