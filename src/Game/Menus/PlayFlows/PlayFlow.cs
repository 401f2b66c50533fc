namespace NimbleBridge.Menus;

/// <summary>The way from a play button into its mode. It runs once at a time, and ends with the menu.</summary>
internal abstract class PlayFlow(MainMenuView view) : Node
{
    private bool _isRunning;

    protected static Player Player => PlayerRepository.Instance.CurrentPlayer;

    protected MainMenuView View => view;

    public void Begin()
    {
        if (!_isRunning)
        {
            this.Run(RunOnce());
        }
    }

    protected abstract IEnumerator<Wait> Steps();

    /// <summary>Warns a beginner, once, that real deals lie ahead.</summary>
    protected IEnumerator<Wait> ExplainFirstPlay()
    {
        const TutorialType firstTime = TutorialType.FirstTimeEnteringJustPlayOrTournament;
        if (!Player.IsExperienced && !TutorialManager.Instance.IsTutorialCompleted(firstTime))
        {
            view.StopWaiting();
            var popup = PopupManager.Instance.ShowFirstPlayInfoPopup(null);
            yield return Wait.Until(() => popup.IsClosed);
            TutorialManager.Instance.FinishTutorial(firstTime);
            view.ShowSpinner();
        }
    }

    private IEnumerator<Wait> RunOnce()
    {
        _isRunning = true;
        view.ShowSpinner();
        try
        {
            yield return Wait.For(Steps());
        }
        finally
        {
            _isRunning = false;
            view.StopWaiting();
        }
    }
}
