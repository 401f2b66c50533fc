namespace NimbleBridge.Lessons;

/// <summary>Prepares the table for one lesson's retry.</summary>
public interface ILessonResetBeforeRetry
{
    void Invoke(LessonScene scene);
}
