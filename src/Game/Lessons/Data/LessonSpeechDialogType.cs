namespace NimbleBridge.Lessons;

/// <summary>The width of a speech bubble.</summary>
public enum LessonSpeechDialogType { Default, Wide }
