namespace NimbleBridge.Foundation;

/// <summary>The run's mode and switches, and what the menus hand to the table.</summary>
public sealed class GameManager(INotificationService notificationService, ISettingsService settingsService) : Singleton<GameManager>
{
    public const string BiddingSystemPreferenceKey = "Bidding System";

    private const string CardSlidingKey = "WaitForCardSlidingAnimation";
    private const float JustPlayIntroInterval = 900;
    private const float TournamentIntroInterval = 1800;

    private DesignRegistry<CardBack>? _cardBacks;
    private DesignRegistry<CardFace>? _cardFaces;
    private TableTopRegistry? _tableTops;

    public BuildEnvironment CurrentEnvironment => GameApp.Options.Environment;

    public bool UseBiddingPlugin { get; set; } = true;

    public bool UseDDSPlugin { get; set; } = true;

    public bool SaveInterruptedGame { get; set; } = true;

    public Settings Settings { get; } = new();

    public PortraitsAndBorders PortraitsAndBorders { get; } = new();

    public DesignRegistry<CardBack> CardBackRegistry => _cardBacks ??= new(CatalogueFile.Read<List<CardBack>>("card-backs"));

    public DesignRegistry<CardFace> CardFaceRegistry => _cardFaces ??= new(CatalogueFile.Read<List<CardFace>>("card-faces"));

    public TableTopRegistry TableTopRegistry => _tableTops ??= new(CatalogueFile.Read<List<TableTopObject>>("table-tops"));

    public Prices Prices => field ??= CatalogueFile.Read<Prices>("prices");

    public GameMode Mode { get; set; }

    public int SelectedLesson { get; set; }

    public GameReplay? GameReplayToShow { get; set; }

    /// <summary>0 for Just Play, 1 for the lessons, 2 for the tournaments.</summary>
    public int? LastTappedMenuButtonIndex { get; set; }

    public bool WaitForCardSlidingAnimation
    {
        get => World.Preferences.GetInt(CardSlidingKey, 1) != 0;
        set => World.Preferences.SetInt(CardSlidingKey, value ? 1 : 0);
    }

    public bool HasSeenIntro { get; set; }
    public bool HasSeenQuickTournamentIntro { get; set; }
    public bool HasSeenDailyTournamentIntro { get; set; }
    public bool HasSeenKnockoutTournamentIntro { get; set; }
    public bool HasSeenLessonsIntro { get; set; }

    // When each intro was last shown, in game time. They start far enough back for the first deal of a run to show it.
    public float TimeOfEnteringGame { get; set; } = -JustPlayIntroInterval;
    public float TimeOfEnteringQuickTournamentGame { get; set; } = -TournamentIntroInterval;
    public float TimeOfEnteringDailyTournamentGame { get; set; } = -TournamentIntroInterval;
    public float TimeOfEnteringKnockoutTournamentGame { get; set; } = -TournamentIntroInterval;
    public float TimeOfEnteringLessonGame { get; set; }

    /// <summary>The card play holds while this is set.</summary>
    public bool IsGamePaused { get; set; }

    protected override void Awake()
    {
        World.PauseChanged += OnPauseChanged;
        World.Quitting += ScheduleReminders;
        World.Quitting += Saving.WriteWhatWaits;
    }

    protected override void Start()
    {
        DealResultRepository.Instance.Clear();
        settingsService.SetSettings(Settings, PlayerRepository.Instance.CurrentPlayer.IsExperienced, forceDefaultValues: false);
        AudioManager.Instance.MuteSounds(!Settings.SoundsIsON);
        AudioManager.Instance.MuteMusic(!Settings.MusicIsON);
        PortraitsAndBorders.Init();
        ReadDesignsAside();
    }

    /// <summary>
    /// Reading the designs takes a frame's worth of time or more, and the first screen to show one would stall on it, so they are
    /// read on another thread while the menu opens. Whatever asks for them sooner reads them there and then.
    /// </summary>
    private void ReadDesignsAside()
    {
        World.Background.Run(() => CatalogueFile.Read<List<CardBack>>("card-backs"), backs => _cardBacks ??= new(backs));
        World.Background.Run(() => CatalogueFile.Read<List<CardFace>>("card-faces"), faces => _cardFaces ??= new(faces));
        World.Background.Run(() => CatalogueFile.Read<List<TableTopObject>>("table-tops"), tops => _tableTops ??= new(tops));
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            ScheduleReminders();
            Saving.WriteWhatWaits();
        }
    }

    private void ScheduleReminders()
    {
        notificationService.ScheduleDayFirstRetentionNotification();
        notificationService.ScheduleDaySevenRetentionNotification();
    }
}
