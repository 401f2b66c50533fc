namespace NimbleBridge.LessonsV2;

/// <summary>A deal of a lesson, with the rules that steer the robots' cards in it.</summary>
public sealed class LessonHandEntity(Func<LearningHand> build)
{
    public int Line { get; init; }
    public bool UseComputerPlayMode { get; set; } = true;
    public ComputerPlayMode ComputerPlayMode { get; set; } = ComputerPlayMode.BestCard;
    public LessonPlayerSpecificCard[] CardsToPlayOnTrickLead { get; set; } = [];
    public LessonPlayerConditionalSpecificCard[] ConditionalSpecificCards { get; set; } = [];
    public LessonPlayerSpecificCard[] CardsWhilePossible { get; set; } = [];

    /// <summary>The deal as it is written, untouched by any earlier play.</summary>
    public LearningHand Build() => build();

    public LessonCardRules RulesFor(LessonPlayEntity play) => new()
    {
        Leads = CardsToPlayOnTrickLead,
        Specific = play.Cards,
        WhilePossible = CardsWhilePossible,
        Replies = ConditionalSpecificCards,
        PrefersWinners = UseComputerPlayMode && ComputerPlayMode == ComputerPlayMode.BestCard,
        TriesEveryEntry = true,
    };
}
