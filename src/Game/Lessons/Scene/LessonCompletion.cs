namespace NimbleBridge.Lessons;

/// <summary>Records a finished lesson, and pays for its deals: once for each, however often the script asks.</summary>
public sealed class LessonCompletion
{
    private const float MedalSeconds = 2.5f;

    private static readonly IReadOnlyDictionary<int, TutorialType> Tutorials =
        new Dictionary<int, TutorialType> { [11] = TutorialType.Lesson12, [19] = TutorialType.Lesson20 };

    private int _levelCelebrated = Player.Level;
    private bool _dealIsPaid;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    public void NewDeal() => _dealIsPaid = false;

    /// <summary>Stores the lesson as completed, tells the rest of the game, and shows the lesson's medal for a moment.</summary>
    public IEnumerator<Wait> Record(int lessonIndex)
    {
        Player.AddCompletedLesson(lessonIndex, logAnalytics: true);
        PlayerRepository.Instance.Save();
        var medal = PopupManager.Instance.ShowLessonCompletedPopup(lessonIndex + 1);
        Events.FireLessonFinished(lessonIndex, completed: true);
        if (Tutorials.TryGetValue(lessonIndex, out var tutorial))
        {
            TutorialManager.Instance.FinishTutorial(tutorial);
        }

        yield return Wait.Seconds(MedalSeconds);
        medal.Close();
    }

    /// <summary>The experience for North-South's tricks.</summary>
    public IEnumerator<Wait> ShowExperience()
    {
        if (_dealIsPaid)
        {
            yield break;
        }

        _dealIsPaid = true;
        yield return Wait.For(Until(
            closed => PopupManager.Instance.ShowPointsCalculationPopup(BridgeManager.Instance.NSTricks, false, (_, _, _) => closed())));
    }

    /// <summary>The deal's full score, with its points and its experience.</summary>
    public IEnumerator<Wait> ShowWholeScore(bool hideGameBonusRow = false)
    {
        var (deal, paid) = (BridgeManager.Instance.SelectedHand, _dealIsPaid);
        _dealIsPaid = true;
        return ShowScore(new LessonStepPointsCalculation
        {
            Declarer = deal.Declarer,
            TrumpSuit = deal.TrumpSuit,
            ContractValue = deal.ContractValue,
            MadeTricks = BridgeManager.Instance.MadeTricks,
            IsDoubled = BridgeHelpers.IsContractDoubled(deal),
            IsRedoubled = BridgeHelpers.IsContractReDoubled(deal),
            Vulnerability = deal.Vulnerability,
            AddPoints = !paid,
            OnlyCalculation = false,
            HideGameBonusRow = hideGameBonusRow,
        });
    }

    public static IEnumerator<Wait> ShowScore(LessonStepPointsCalculation score)
    {
        var closed = false;
        var deal = new DealScore(
            score.Declarer, score.TrumpSuit, score.ContractValue, score.MadeTricks, score.IsDoubled, score.IsRedoubled,
            score.Vulnerability);
        PopupManager.Instance.ShowPointsCalculationPopup(
            !score.AddPoints, deal, null, (_, _, _) => closed = true, score.OnlyCalculation, score.HideGameBonusRow);
        yield return Wait.Until(() => closed);
    }

    /// <summary>The level-up popup, if the player has gained a level since the lesson began or since the last one.</summary>
    public IEnumerator<Wait> ShowLevelUp()
    {
        if (Player.Level <= _levelCelebrated)
        {
            yield break;
        }

        _levelCelebrated = Player.Level;
        yield return Wait.For(Until(closed => PopupManager.Instance.ShowLevelUpPopup(closed)));
    }

    /// <summary>Opens something that reports its end to a callback, and waits for that.</summary>
    public static IEnumerator<Wait> Until(Action<Action> open)
    {
        var closed = false;
        open(() => closed = true);
        yield return Wait.Until(() => closed);
    }
}
