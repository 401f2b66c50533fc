namespace NimbleBridge.Lessons;

/// <summary>Once a seat has played a card, or a suit, a robot withholds a card. The seats are those of the unturned table.</summary>
public sealed record LessonNotPlayableConditionalCard(LessonPlayerSpecificCard IfPlayerPlayed, LessonPlayerSpecificCard DontPlay)
{
    /// <summary>In how many more tricks a rule about a whole suit acts.</summary>
    public int RoundCount { get; set; } = 1;
    public bool OnlyCardSuit => IfPlayerPlayed.IsWholeSuit;
}
