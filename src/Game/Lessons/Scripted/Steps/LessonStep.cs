namespace NimbleBridge.Lessons;

/// <summary>One link in the chain of a lesson written in code.</summary>
public abstract class LessonStep
{
    /// <summary>Does the step; the next begins when this ends.</summary>
    public abstract IEnumerator<Wait> Invoke(LessonScene scene);
}
