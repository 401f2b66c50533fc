namespace NimbleBridge.Lessons;

/// <summary>A lesson's deal.</summary>
public sealed class LearningHand : Hand
{
    /// <summary>The lesson's index, under which its completion is recorded.</summary>
    public int Number { get; set; }
    public bool HasDummy { get; set; }

    /// <summary>South's cards play themselves when South is dummy, and the table is not turned.</summary>
    public bool AutoPlaySouthCardsWhenItsDummy { get; set; }
    public BotOpponentsType BotOpponentsType { get; set; }
    public List<LessonNotPlayableConditionalCard> NotPlayableConditionalCards { get; set; } = [];
    public List<Trick> Tricks { get; set; } = [];

    /// <summary>The card that the script gives a seat in a trick, if any.</summary>
    public Card? ScriptedCard(int trickNumber, Direction seat) =>
        Tricks.Find(trick => trick.Number == trickNumber)?[seat] is { IsForced: true } card ? card : null;
}
