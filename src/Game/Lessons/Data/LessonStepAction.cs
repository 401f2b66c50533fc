namespace NimbleBridge.Lessons;

/// <summary>The actions of an Action step, all begun in one frame, and their arguments.</summary>
public sealed class LessonStepAction
{
    public LessonAction[] Actions { get; set; } = [];
    public LearningHand? TutorialHand { get; set; }
    public float VezuvoRevMoveToContractTime { get; set; } = 0.5f;
    public float WaitTime { get; set; }
    public int SelectedIndex { get; set; }
}
