/*
 * Photographs the main menu, a table of popups over it, and a few states that take more steps to
 * reach. Run uses one game with a player set up beforehand, and goes through the table by showing
 * a popup, taking its picture, closing it and waiting, so that each starts from a bare menu.
 * TakeFurtherIn goes on in the same game and leaves it as it found it, after which Run ends with
 * the menu's own hints.
 */
using NimbleBridge.Menus;

namespace NimbleBridge.Tool;

/// <summary>The main menu, its popups, the settings and the developers' tools.</summary>
internal sealed class MenusSection : IGallerySection
{
    /// <summary>
    /// The name becomes the picture's name. Each action must leave its popup in front, since Run
    /// closes whatever is in front after the picture.
    /// </summary>
    private static readonly (string Name, Action<PopupManager> Show)[] Popups =
    [
        ("options", MenuPopups.ShowFeedbackPopup),
        ("settings", popups => popups.ShowPopup(new SettingsPopup())),
        ("bidding-system", popups => popups.ShowBiddingSystemPopup(showInfo: true, null)),
        ("conventions", popups => popups.ShowBiddingSystemConventionsPopup(BiddingSystem.TwoOverOneStandard, _ => { })),
        ("credits", MenuPopups.ShowCreditsPopup),
        ("invitation", MenuPopups.ShowInviteToTheGamePopup),
        ("unsent-message", popups => popups.ShowPopup(new UnsentMessagePopup(
            "Subject: Invite to Nimble Bridge\n\nI think you'd enjoy Nimble Bridge! " + GameApp.Options.StoreUrl))),
        ("first-play", popups => popups.ShowFirstPlayInfoPopup(null)),
        ("practice", popups => popups.ShowPracticeInfoPopup(null)),
        ("coming-soon", popups => popups.ShowPopup(new TournamentsComingSoonTempPopup("Module 58"))),
        ("survey", popups => popups.ShowPopup(new PDLXSurveyPopup(null))),
        ("developer-tools", popups => popups.ShowCheatPopup(null)),
        ("test-hand", MenuPopups.ShowTestHandPopup),
    ];

    public string Name => "menus";

    public void Run(Album album)
    {
        using var game = GameDriver.AtMainMenu(new()
        {
            Width = album.Width,
            Height = album.Height,
            Player = player =>
            {
                (player.Name, player.Level, player.XP, player.NimblePoints, player.MysteryPacks) = ("Margaret", 4, 78, 12_480, 1);
                // Range takes a start and a count, so this gives the seven numbers 0 to 6.
                player.CompletedLessons = [.. Enumerable.Range(0, 7)];
            },
        });
        album.Take(game, "main-menu");
        foreach (var (name, show) in Popups)
        {
            show(game.Popups);
            album.Take(game, name);
            game.Popups.Front!.Close();
            // Lets the closing popup go before the next one is shown, so that the two do not share
            // a picture.
            game.Wait(1);
        }

        TakeFurtherIn(album, game);
        game.Find<MainMenuView>().ShowOnlyOneButton(MainMenuButtonIndex.Tournaments);
        album.Take(game, "led-to-tournaments");

        // The game began at level 4. The level is raised before the menu is asked to show its
        // buttons again, and the longer settle leaves time for the hint.
        game.Player.Level = 5;
        game.Find<MainMenuView>().ShowOnlyOneButton(null);
        album.Take(game, "profile-hint", settle: 3);
    }

    /// <summary>The passed hand's raises, far down the conventions, and the settings of a machine that cannot vibrate.</summary>
    private static void TakeFurtherIn(Album album, GameDriver game)
    {
        game.Popups.ShowBiddingSystemConventionsPopup(BiddingSystem.TwoOverOneStandard, _ => { });
        game.Wait(1);
        var page = game.Popups.Front!.Descendants().OfType<ScrollView>().First();
        // Looks for the exact heading, and First throws when there is none, so a change of that
        // text must be made here too.
        var heading = page.Descendants().OfType<Label>().First(label => label.Text == "Raising as a passed hand");
        page.ScrollTo(page.OffsetCentering(heading), 0);
        album.Take(game, "conventions-passed-hand");
        game.Popups.Front!.Close();
        game.Wait(1);

        // Changed before the popup is built, and set back at the end because Run goes on with the
        // same game.
        game.Platform.CanVibrate = false;
        game.Popups.ShowPopup(new SettingsPopup());
        album.Take(game, "settings-without-vibration");
        game.Popups.Front!.Close();
        game.Wait(1);
        game.Platform.CanVibrate = true;
    }
}
