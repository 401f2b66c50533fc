namespace NimbleBridge.Tool;

/// <summary>Validates one kind of file under <c>content/</c>.</summary>
internal interface IContentCheck
{
    /// <summary>One line for each problem, naming the file and, where it can, the line.</summary>
    IEnumerable<string> Problems(string contentFolder);
}
