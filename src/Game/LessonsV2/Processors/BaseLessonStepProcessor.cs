namespace NimbleBridge.LessonsV2;

/// <summary>Code of one step's own, made anew each time the step runs. This base changes nothing.</summary>
public class BaseLessonStepProcessor : IDisposable
{
    protected BaseLessonStep Step { get; private set; } = null!;

    public void Init(BaseLessonStep step)
    {
        Step = step;
        Initialized();
    }

    /// <summary>Why the player may not play this card, if there is a reason. With nothing better on offer there never is.</summary>
    public string? Objection(LessonTurn turn, BaseCard card, IEnumerable<Card> offered) =>
        offered.Any(other => CardProcessor(turn, other) is null) ? CardProcessor(turn, card) : null;

    /// <summary>The card that the processor plays for the seat on turn, provided that it is held and legal.</summary>
    public Card? GetCard(LessonTurn turn) => GetSpecificCard(turn) is { } card ? turn.Legal.Find(card.ValueEquals) : null;

    public virtual void ProcessTrickStart()
    {
    }

    public virtual void ProcessTrickEnd()
    {
    }

    /// <summary>The step has run to its end.</summary>
    public virtual void Finish()
    {
    }

    /// <summary>The step is over, whether it ended or was stopped.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);

    protected virtual void Initialized()
    {
    }

    /// <summary>The message with which the card is refused, or none.</summary>
    protected virtual string? CardProcessor(LessonTurn turn, BaseCard card) => null;

    protected virtual BaseCard? GetSpecificCard(LessonTurn turn) => null;
}
