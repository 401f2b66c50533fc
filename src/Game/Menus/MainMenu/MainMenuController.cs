namespace NimbleBridge.Menus;

/// <summary>The main menu's scene.</summary>
public sealed class MainMenuController : Node
{
    private static readonly PerWorld<bool> InTournaments = new();
    private static readonly PerWorld<bool> OpensOnTournaments = new();

    public MainMenuController()
    {
        Add(new Picture("places/city") { Fit = PictureFit.Cover }.Fill());
        Add(new Column(Gap.Huge) { new Logo(), Button.Primary("Just Play", StartJustPlay).Aligned(Align.Center) });
    }

    /// <summary>Whether the menu is showing the tournament hub.</summary>
    public static bool IsInTournaments
    {
        get => InTournaments.Value;
        set => InTournaments.Value = value;
    }

    /// <summary>Set on leaving a tournament's table, so that the menu opens on the tournaments.</summary>
    public static bool GoToTournaments
    {
        get => OpensOnTournaments.Value;
        set => OpensOnTournaments.Value = value;
    }

    protected override void Start() => ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.MainMenu));

    private static void StartJustPlay()
    {
        GameManager.Instance.Mode = GameMode.JUST_PLAY;
        GameManager.Instance.LastTappedMenuButtonIndex = 0;
        Basalt.Instance.GetHand(hand =>
        {
            BridgeManager.Instance.GeneratePracticeHand(hand);
            ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
        });
    }
}
