namespace NimbleBridge.LessonsV2;

/// <summary>A question whose answer is one of a few numbers, or words.</summary>
public sealed class LessonNumberSelectionEntity
{
    public string Text { get; set; } = "";
    public int[] Numbers { get; set; } = [];
    public int RightAnswer { get; set; }

    /// <summary>When there are any, the buttons show these, and the numbers are their places.</summary>
    public string[] Words { get; init; } = [];

    /// <summary>Empty lets a wrong answer pass in silence.</summary>
    public string MessageForWrongSelection { get; set; } = "Try again!";
}
