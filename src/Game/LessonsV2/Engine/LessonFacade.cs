namespace NimbleBridge.LessonsV2;

/// <summary>The context of a step, a processor or a part.</summary>
public sealed record LessonFacade(
    LessonEntityController EntityController, LessonScene Scene, LessonEntity Entity, LessonDataStore DataStore)
{
    public LessonObjectsView View => Scene.View;
    public GameFacade GameFacade => Scene.Facade;
    public int LessonIndex => Entity.Number - 1;
    public bool IsCompleted => Entity.IsCompleted(BridgeManager.Instance.NSTricks, DataStore.IsCompetitionWon);
}
