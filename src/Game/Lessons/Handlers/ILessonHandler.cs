namespace NimbleBridge.Lessons;

/// <summary>Code of one lesson's own, which hears of every call and every trick. Each run of the lesson gets a new one.</summary>
public interface ILessonHandler
{
    void Init(GenericLessonsController controller, GameFacade facade);

    void SetupCustomValues(IReadOnlyList<object> values);

    void OnBidAdded(Bid bid);

    void OnTrickPlayed();

    void OnRetry();
}
