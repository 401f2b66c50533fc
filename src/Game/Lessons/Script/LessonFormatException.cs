namespace NimbleBridge.Lessons;

/// <summary>A lesson file cannot be read; the message names the file and the line.</summary>
public sealed class LessonFormatException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
