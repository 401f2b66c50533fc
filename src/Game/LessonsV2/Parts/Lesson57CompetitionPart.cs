/*
 * Carries the competition from deal to deal through the player's saved list of results, whose
 * length is also the index of the next deal. Begin records a finished deal, shows the board, and
 * either waits for the board to call Play or, once every deal has a result, settles the outcome
 * and moves to the closing step.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>The final's board: it records the deal just played, starts the next, and decides the competition.</summary>
public sealed class Lesson57CompetitionPart : LessonEntityPart
{
    public const int ClosingIndex = 24;
    private const int DealsToWin = 2;

    private static List<int> Results => PlayerRepository.Instance.CurrentPlayer.Lesson57State;
    private LessonDataStore DataStore => Facade.DataStore;

    public override void Begin(Action onFinish)
    {
        base.Begin(onFinish);
        // With one result stored, only CurrentDeal 1 is recorded. The reset to -1 below keeps a
        // second Begin from recording the same deal again.
        if (DataStore.CurrentDeal == Results.Count)
        {
            Results.Add(Facade.Entity.CompletionEntity.IsMetBy(BridgeManager.Instance.NSTricks) ? LessonCompetition.Won : 0);
            PlayerRepository.Instance.Save();
        }

        DataStore.CurrentDeal = -1;
        Scene.Table.ClearToolbar();
        Add(new CompetitionBoard(Facade.Entity.Title, BotOpponentsType.Doctors, Entity.Deals.Count, Results, () => Play(Results.Count)));
        if (Results.Count >= Entity.Deals.Count)
        {
            CompetitionDone();
        }
    }

    private void Play(int index)
    {
        (DataStore.CurrentDeal, Facade.Entity.HandEntity) = (index, Entity.Deals[index]);
        DataStore.ReprocessHand();
        Finish();
    }

    private void CompetitionDone()
    {
        // The wins must be counted before the list is cleared, and the cleared list lets the next
        // competition start at deal 0.
        DataStore.IsCompetitionWon = Results.Count(result => result == LessonCompetition.Won) >= DealsToWin;
        Results.Clear();
        PlayerRepository.Instance.Save();
        DataStore.ChangeStepIndex(ClosingIndex);
        this.After(1, Finish);
    }
}
