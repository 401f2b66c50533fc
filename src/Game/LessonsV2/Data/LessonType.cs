namespace NimbleBridge.LessonsV2;

/// <summary>Whether the hands lie as at a real table, or open.</summary>
public enum LessonType { Standard, Open }
