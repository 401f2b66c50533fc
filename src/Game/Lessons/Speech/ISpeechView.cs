namespace NimbleBridge.Lessons;

/// <summary>A speaker with its bubble.</summary>
public interface ISpeechView
{
    Node Root { get; }
    LessonDialog Dialog { get; }
    Expression Face { set; }

    void Say(string text);
}
