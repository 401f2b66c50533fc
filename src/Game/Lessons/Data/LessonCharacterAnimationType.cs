namespace NimbleBridge.Lessons;

/// <summary>How a speaker slides on or off the screen.</summary>
public enum LessonCharacterAnimationType { MoveInFromLeft, MoveInFromRight, MoveOutToLeft, MoveOutToRight }
