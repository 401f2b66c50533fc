/*
 * Runs the lesson validator over the lesson files of a content folder, reading each file only when
 * the caller's enumeration reaches its problems.
 */
namespace NimbleBridge.Tool;

/// <summary>Validates the lessons of the step runner.</summary>
internal sealed class LessonCheck : IContentCheck
{
    public IEnumerable<string> Problems(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "lessons");
        return LessonValidator.IndicesIn(folder)
            .SelectMany(index => LessonValidator.Problems(index, File.ReadAllText(Path.Combine(folder, LessonReader.FileName(index)))));
    }
}
