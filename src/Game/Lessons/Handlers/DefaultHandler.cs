namespace NimbleBridge.Lessons;

/// <summary>The handler that does nothing, and the base of those that do something.</summary>
public class DefaultHandler : ILessonHandler
{
    protected GenericLessonsController Controller { get; private set; } = null!;

    public void Init(GenericLessonsController controller, GameFacade facade) => Controller = controller;

    public virtual void SetupCustomValues(IReadOnlyList<object> values)
    {
    }

    public virtual void OnBidAdded(Bid bid)
    {
    }

    public virtual void OnTrickPlayed()
    {
    }

    public virtual void OnRetry()
    {
    }
}
