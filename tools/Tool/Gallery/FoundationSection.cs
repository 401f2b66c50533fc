/*
 * Pictures the start-up screens, then the general popups from a table, then the overlays that need
 * more setting up. A single game serves them all, so whatever is shown has to be taken down before
 * the next picture, or it would appear there too. Run goes through the table in order and leaves
 * the overlays to TakeOverlays.
 */
namespace NimbleBridge.Tool;

/// <summary>The start-up screens, the general dialogs and the overlays.</summary>
internal sealed class FoundationSection : IGallerySection
{
    /// <summary>
    /// Each name becomes part of a file name, and each action must bring up one popup, because the
    /// loop closes only the front one. The callbacks are null or empty since no button is tapped.
    /// </summary>
    private static readonly (string Name, Action<PopupManager> Show)[] Popups =
    [
        ("message", popups => popups.ShowMessagePopup("A new update is available!", "Update")),
        ("confirmation", popups => popups.ShowConfirmationPopup(
            "You always have at least 2 hours to complete a round of Knockouts. Make sure to complete all the hands in time.", null)),
        ("no-connection", popups => popups.ShowNoConnectionPopup(null)),
        ("restart", popups => popups.ShowReastartDealConfirmationPopup(null, () => { })),
        ("tournaments-or-practice", popups => popups.ShowJustPlayOrTournamentsQuestionPopup(() => { }, () => { })),
        ("rating", PromptPopups.ShowPreStarRatingPopup),
        ("notifications", PromptPopups.ShowPushNotificationsPopup),
        ("black-screen", popups => popups.ShowBlackScreenPopup(0.3f, "Finding an opponent...")),
        ("simple-dialog", popups => popups.ShowSimpleDialogPopup(null, null, "Not now", "Play a deal")),
    ];

    public string Name => "foundation";

    public void Run(Album album)
    {
        // Built directly instead of through AtMainMenu, because the splash has to be pictured
        // before the first screen is awaited.
        using var game = new GameDriver(new() { Width = album.Width, Height = album.Height, Onboarded = true });
        album.Take(game, "splash");
        game.WaitForFirstScreen();
        // Added by hand with a fixed progress, so the bar stands at the same place in each run. It
        // is destroyed afterwards to clear the view for the popups.
        var loading = game.World.Persistent.Add(new LoadingScreen { Progress = 0.6f, SortingOrder = Layers.Splash });
        album.Take(game, "loading");
        loading.Destroy();
        foreach (var (name, show) in Popups)
        {
            show(game.Popups);
            album.Take(game, name);
            // Fails at once if the action brought up no popup. The second that follows gives this
            // one time to leave before the next arrives.
            game.Popups.Front!.Close();
            game.Wait(1);
        }

        TakeOverlays(album, game);
    }

    private static void TakeOverlays(Album album, GameDriver game)
    {
        game.Popups.ShowDialogBubblePopup("Welcome back! Your partner has kept your seat warm. Shall we play a few more deals today?", null);
        album.Take(game, "speech-bubble", settle: 3);
        game.Popups.Front!.Close();
        game.Wait(1);

        game.Popups.ShowConnectingToServerPopup(blockInteractability: true);
        album.Take(game, "connecting");
        // This popup is closed by its own method, not through Front as the others are.
        game.Popups.CloseConnectingToServerPopup();

        // The film stays up while the toast is shown, so one picture holds both.
        var film = game.World.Persistent.Add(new RenderOldMovie());
        game.World.Persistent.Add(new ToastNotificationWithProgress()).Show("Game On", "Bid and make five games", null, 3, 5);
        album.Take(game, "toast-on-old-film");
        film.Destroy();

        // The spotlight needs a button to point at, so one is made for it. Blocking comes first,
        // then this button is let through. Nothing is taken down afterwards, which is why this
        // belongs at the end.
        var button = game.World.Persistent.Add(Button.Primary("Just Play"));
        var spotlight = RaycastBlockingManager.Instance;
        spotlight.BlockRaycasts(disableOnButtonClick: true, hasDimmer: true);
        spotlight.EnableButton(button);
        spotlight.EnableButtonArrow(ButtonArrowType.Top);
        spotlight.ShowDialog(button, "Play a deal whenever you like");
        album.Take(game, "spotlight", settle: 4);
    }
}
