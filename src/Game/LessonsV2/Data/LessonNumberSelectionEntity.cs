namespace NimbleBridge.LessonsV2;

/// <summary>A question whose answer is one of a few numbers.</summary>
public sealed class LessonNumberSelectionEntity
{
    public string Text { get; set; } = "";
    public int[] Numbers { get; set; } = [];
    public int RightAnswer { get; set; }

    /// <summary>Empty lets a wrong answer pass in silence.</summary>
    public string MessageForWrongSelection { get; set; } = "Try again!";
}
