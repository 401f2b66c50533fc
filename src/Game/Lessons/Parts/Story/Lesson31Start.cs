/*
 * Builds the whole notice in the constructor and runs no script, so it stays up until NextStep
 * finishes the part.
 */
namespace NimbleBridge.Lessons;

/// <summary>The notice from the Tempo Club's wall, shown until the player taps.</summary>
public sealed class Lesson31Start : LessonPart
{
    public Lesson31Start() => Add(new Box(Surfaces.Paper, Gap.Large)
    {
        new Column(Gap.Medium)
        {
            new Caption("By order of the Tempo Club"),
            new Heading("Before trick one"),
            Rule("1. **Stop.** Touch nothing."),
            Rule("2. **Count** your sure tricks."),
            Rule("3. **Find** the ones you lack."),
            Rule("4. **Keep** a way to reach them."),
        },
    }.Inked(Theme.Ink).Sized(920, null).CenterOn(Anchor.Center)).Rotation = -2;

    public override void NextStep() => Finish();

    /// <summary>
    /// Stretching gives the rules the column's full width, so their left edges line up although
    /// their lengths differ.
    /// </summary>
    private static Node Rule(string text) => new Body(LessonNotation.Markup(text)).Left().Aligned(Align.Stretch);
}
