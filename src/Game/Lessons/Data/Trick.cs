namespace NimbleBridge.Lessons;

/// <summary>The scripted cards of one trick, numbered from 1.</summary>
public sealed class Trick
{
    public int Number { get; set; }
    public LearningHandCard South { get; set; } = new();
    public LearningHandCard West { get; set; } = new();
    public LearningHandCard North { get; set; } = new();
    public LearningHandCard East { get; set; } = new();

    public LearningHandCard this[Direction seat] => new[] { North, East, South, West }[(int)seat];
}
