/*
 * Stacks the city picture, logo, poster slider, bars and waiting screens, and exposes the parts
 * that the controller and flows work with. It holds no menu logic: callers attach the click
 * actions and switch between the full menu, a single pointed-at poster and a waiting state.
 * Positions are measured from the HUD bar above and the bottom bar below, so a change of either
 * height moves the content along.
 */
namespace NimbleBridge.Menus;

/// <summary>The look of the main menu: the logo and the three posters before the city.</summary>
public sealed class MainMenuView : Node
{
    /// <summary>
    /// Negative because Y points up: an offset from a top anchor has to go down to clear the bar.
    /// </summary>
    private const float UnderBar = -HUDController.BarHeight;
    private readonly Logo _logo = new();
    private readonly CheatsButton _version = new() { new Caption($"v{EmailGenerator.Version}") };
    private readonly LoadingWithSpinner _loadingWithSpinner = new() { Active = false, SortingOrder = MenuLayers.Waiting };
    /// <summary>
    /// Must keep the order of MainMenuButtonIndex, since the indexer casts its value to a position
    /// here and ShowOnlyOneButton compares the two.
    /// </summary>
    private readonly MenuPoster[] _posters = [MenuPoster.JustPlay(), MenuPoster.Learn(), MenuPoster.Tournaments()];

    public MainMenuView()
    {
        this.Fill().Add(new Picture("places/city") { Fit = PictureFit.Cover, Focus = new Vector2(0.5f, 0.28f) }.Fill());
        Add(_logo.Pin(Anchor.Top)).Responsive((logo, screen) =>
            (logo.Width, logo.Y) = screen.IsPortrait ? (600, UnderBar - Gap.Small) : (1440, UnderBar - Gap.Large));
        Slider = Add(new MainMenuSlider(_posters).Dock(Anchor.Bottom));
        Slider.Y = BottomHUD.BarHeight - Gap.Huge;
        Add(_version.Pin(Anchor.BottomRight, -Gap.Medium, BottomHUD.BarHeight + Gap.Tiny));
        Add(DeveloperButton.Pin(Anchor.TopRight, -Gap.Medium, UnderBar - Gap.Medium));
        Add(BottomBar);
        Add(LoadingScreen);
        Add(_loadingWithSpinner);
    }

    public MainMenuSlider Slider { get; }

    /// <summary>
    /// Built in all environments but active only in development, so callers can attach actions
    /// without checking.
    /// </summary>
    public IconButton DeveloperButton { get; } =
        new("hammer") { Name = "developer tools", Active = GameManager.Instance.CurrentEnvironment == BuildEnvironment.Development };

    public BottomHUD BottomBar { get; } = new();

    public LoadingScreen LoadingScreen { get; } = new() { Active = false, SortingOrder = MenuLayers.Waiting };

    public MenuPoster this[MainMenuButtonIndex page] => _posters[(int)page];

    /// <summary>
    /// Does nothing visible while the loading screen is up, so the two waiting signs never show
    /// together through this call.
    /// </summary>
    public void ShowSpinner() => _loadingWithSpinner.Active = !LoadingScreen.Active;

    public void StopWaiting() => _loadingWithSpinner.Active = LoadingScreen.Active = false;

    /// <summary>Leaves a newcomer one button, with an arrow on it; null gives the whole menu back.</summary>
    public void ShowOnlyOneButton(MainMenuButtonIndex? page)
    {
        foreach (var (index, poster) in _posters.Index())
        {
            // With a null page the comparison is false for all posters, which removes the arrows.
            poster.IsPointedAt = index == (int?)page;
        }

        Slider.OnlyPage = page;
        _logo.Active = page is null;
        ShowBars(page is null);
    }

    /// <summary>
    /// Hides the shared HUD along with the menu's own bars, so whoever hides them has to show them
    /// again.
    /// </summary>
    public void ShowBars(bool show)
    {
        BottomBar.Active = _version.Active = show;
        HUDController.Instance.SetActive(show);
    }
}
