namespace NimbleBridge.Lessons;

/// <summary>One action; with <paramref name="WaitToEnd"/> its step lasts until the action is over.</summary>
public sealed record LessonAction(LessonActionType Type, bool WaitToEnd = true);
