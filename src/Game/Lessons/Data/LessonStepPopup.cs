namespace NimbleBridge.Lessons;

/// <summary>A message in the lesson's message box.</summary>
public sealed class LessonStepPopup
{
    public string Message { get; set; } = "";
    public bool HasButton { get; set; } = true;
    public string ButtonText { get; set; } = "OK";
}
