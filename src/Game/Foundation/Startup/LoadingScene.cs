namespace NimbleBridge.Foundation;

/// <summary>The first scene: the splash, and under it a progress bar that lasts until the first screen is chosen.</summary>
public sealed class LoadingScene : Singleton<LoadingScene>
{
    /// <summary>How long the bar takes to fade away once loading is complete, revealing what lies under it.</summary>
    public const float FadeSeconds = 1.9f;

    private const float BlackScreenSeconds = 0.3f;

    private readonly LoadingScreen _view;
    private readonly SplashScreen _splash;

    public LoadingScene()
    {
        // Not drawn while the splash covers it: painting the city would hold up the first frame.
        _view = Add(new LoadingScreen { SortingOrder = Layers.LoadingView, Alpha = 0 });
        _splash = Add(new SplashScreen());
        _splash.Uncovering += () => _view.Alpha = 1;
    }

    /// <summary>Goes to the main menu through a black screen, once the splash is over.</summary>
    public void LoadMainMenu() => this.Run(HandOver());

    /// <summary>Fills the bar and fades it away; <paramref name="afterEnd"/> runs as the fade begins.</summary>
    public void CompleteLoading(Action? afterEnd)
    {
        this.After(Wait.NextFrame, () => _view.Progress = 1);
        this.After(1.5f, () =>
        {
            _view.PassesPointer = true;
            _view.TweenValue(1, 0, FadeSeconds, alpha => _view.Alpha = alpha).OnComplete(() => _view.Active = false);
            afterEnd?.Invoke();
        });
    }

    /// <summary>
    /// Fades the city away at once, without its bar: what stood in front of it has already waited for the loading, so a full
    /// bar would only be a second wait. <paramref name="afterEnd"/> runs as the fade begins.
    /// </summary>
    public void Uncover(Action afterEnd)
    {
        (_view.ShowsProgress, _view.PassesPointer) = (false, true);
        _view.TweenValue(_view.Alpha, 0, FadeSeconds, alpha => _view.Alpha = alpha).OnComplete(() => _view.Active = false);
        afterEnd();
    }

    protected override void Start() => this.Run(Load());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.For(_view.Advance(limit: 0.2f, rate: 0.3f));
        World.Scenes.LoadAdditive(SceneNames.Initialize);
        yield return Wait.For(_view.Advance(limit: 0.9f, rate: 1));
    }

    private IEnumerator<Wait> HandOver()
    {
        // With nothing left to wait for, the bar would only flash up between two fades to black.
        _view.Active &= _splash.IsDone;
        yield return Wait.Until(() => _splash.IsDone);
        var black = PopupManager.Instance.ShowBlackScreenPopup(BlackScreenSeconds);
        yield return Wait.Seconds(BlackScreenSeconds);
        black.Close();
        World.Scenes.Load(SceneNames.MainMenu);
    }
}
