namespace NimbleBridge.Lessons;

/// <summary>Once a card is in the trick, or a suit has been led, a robot answers with a given card.</summary>
public sealed record LessonPlayerConditionalSpecificCard(
    LessonPlayerSpecificCard IfPlayerPlayed, LessonPlayerSpecificCard PlayerSpecificCard, Direction? IfLeaderIs = null);
