namespace NimbleBridge.LessonsV2;

/// <summary>Whether the auction has the whole table, or lies among four open hands.</summary>
public enum LessonPanelsType { Standard, Lesson }
