namespace NimbleBridge.Lessons;

/// <summary>A speaker's face. <see cref="Static"/> is the looping screen noise.</summary>
public enum LessonCharacterFaceType { Happy, Excited, Surprised, Sad, Angry, Static, Worried }
