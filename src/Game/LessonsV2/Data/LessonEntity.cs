namespace NimbleBridge.LessonsV2;

/// <summary>One lesson of the step engine: its deal, its switches, its goal and its steps. Every start reads a fresh copy.</summary>
public sealed class LessonEntity
{
    public required int Number { get; init; }
    public string Title { get; set; } = "";
    public bool IsCompetition { get; set; }
    public LessonType Type { get; set; }
    public LessonPanelsType LessonPanelsType { get; set; }
    public required LessonHandEntity HandEntity { get; set; }
    public LessonAdditionalParams AdditionalParams { get; } = new();
    public LessonCompletionEntity CompletionEntity { get; } = new();
    public IReadOnlyList<LessonStepEntity> StepEntities { get; init; } = [];

    /// <summary>Whether the player chooses this seat's cards.</summary>
    public bool IsPlayersSeat(LearningHand deal, Direction seat) => seat == Direction.SOUTH || (seat == Direction.NORTH
        && (AdditionalParams.ManuallyPlayNorthCards
            || (BridgeHelpers.GetTeam(deal.Dummy) == Team.NS && (deal.HasDummy || Type == LessonType.Standard))));

    /// <summary>A competition is decided by its deals together, and any other lesson by its goal.</summary>
    public bool IsCompleted(int nsTricks, bool isCompetitionWon) => IsCompetition ? isCompetitionWon : CompletionEntity.IsMetBy(nsTricks);
}
