namespace NimbleBridge.Menus;

/// <summary>Chooses the first screen once the user is known, and takes a new player through the questions and the story.</summary>
public sealed class FTUEManager : Singleton<FTUEManager>
{
    private const float QuestionsScreenHideTime = 0.5f;
    private const float WaitTimeAfterModule1Loading = 0.3f;
    private const float ViewsFadeTimeOnEnd = 0.3f;

    private readonly ISettingsService _settingsService;
    private readonly IBiddingSystemService _biddingSystemService;

    public FTUEManager(ISettingsService settingsService, IBiddingSystemService biddingSystemService)
    {
        (_settingsService, _biddingSystemService) = (settingsService, biddingSystemService);
        Bot = this.Fill().Add(new FTUEBot());
    }

    /// <summary>The mascot's speech panel, which the table borrows for an experienced player's first deal.</summary>
    public FTUEBot Bot { get; }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    public void OnGotUser()
    {
        if (FTUEFlags.IsMenuFTUEPassed)
        {
            LoadingScene.Instance.LoadMainMenu();
            FinishUnlessFirstDealIsDue();
        }
        else if (!FTUEFlags.IsFTUEQuestionsAnswered)
        {
            Add(new FTUEQuestionsScreen(SetSettings, QuestioningEnded)).Show(null, 0);
        }
        else
        {
            LoadingScene.Instance.CompleteLoading(StartFTUE);
        }
    }

    /// <summary>Ends the onboarding. From now on nothing finds the manager, and so nothing shows its hints.</summary>
    public void Finish() => Destroy();

    private static void RecordStoryAsSeen()
    {
        TutorialManager.Instance.FinishTutorial(TutorialType.FTUE);
        SyncManager.Instance.CheckAndSyncGameProgressByLocalData();
    }

    private void SetSettings(bool isUserExperienced)
    {
        _settingsService.SetSettings(GameManager.Instance.Settings, isUserExperienced, forceDefaultValues: true);
        _settingsService.SaveSettings(GameManager.Instance.Settings);
        var system = isUserExperienced ? BiddingSystem.SaycStandard : BiddingSystem.SimpleSayc;
        _biddingSystemService.SetBiddingSystem(system, saveInPreferences: true);
    }

    private void QuestioningEnded(FTUEQuestionsScreen questions)
    {
        AnalyticsManager.Instance.SetInitialSkillLevel(Player.SkillLevel);
        questions.Hide(questions.Destroy, QuestionsScreenHideTime);
        LoadingScene.Instance.Uncover(StartFTUE);
    }

    private void StartFTUE()
    {
        if (Player.SkillLevel is SkillLevelEnum.Comfortable or SkillLevelEnum.Competitive)
        {
            RecordStoryAsSeen();
            LoadingScene.Instance.LoadMainMenu();
            FinishUnlessFirstDealIsDue();
        }
        else
        {
            this.Run(TellStory(Add(new FTUEStory())));
        }
    }

    private IEnumerator<Wait> TellStory(FTUEStory story)
    {
        yield return Wait.For(story.Play());
        RecordStoryAsSeen();
        var menu = World.Scenes.Load(SceneNames.MainMenu);
        yield return Wait.Until(() => menu.IsDone);

        // The menu sends a beginner on to lesson 1, but not if a late synchronisation has shown them to be a returning player.
        yield return Wait.Until(() => World.Scenes.ActiveName == ScreenNavigationService.GetCurrentSceneName());
        yield return Wait.Seconds(WaitTimeAfterModule1Loading);
        yield return Wait.For(story.FadeTo(0, ViewsFadeTimeOnEnd));
        story.Destroy();
        FinishUnlessFirstDealIsDue();
    }

    private void FinishUnlessFirstDealIsDue()
    {
        if (!FTUEFlags.IsUserExperienced || FTUEFlags.IsFirstPlayFTUEPassed)
        {
            Finish();
        }
    }
}
