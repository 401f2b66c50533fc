/*
 * Builds the options menu, whose buttons mostly close it first and do their work in the callback
 * given to Close. The _account column is the part that changes: UpdateFBContainer fills it in the
 * constructor and again after a disconnect, according to the current player's user.
 */
namespace NimbleBridge.Menus;

/// <summary>The options behind the gear: settings, contact, the account's link, and the game's pages.</summary>
public sealed class FeedbackPopup : BasePopup
{
    private readonly Column _account = new(Gap.Small);

    public FeedbackPopup()
    {
        var options = GameApp.Options;
        Title = "Options";
        Dismiss = () => Close();
        Content = new Column(Gap.Small + Gap.Tiny)
        {
            Button.Primary("Settings", () => Close(ShowSettings)).WithIcon("settings"),
            Pair(Button.Secondary("Contact Us", () => Close(EmailGenerator.SendEmail)).WithIcon("mail"),
                Button.Secondary("Share", () => Close(Share)).WithIcon("share")),
            _account,
            new Divider(),
            new Grid(3, Gap.Small)
            {
                Link("Website", options.WebsiteUrl), Link("Instagram", options.InstagramUrl), Link("Twitter", options.TwitterUrl),
                Link("Facebook", options.FacebookUrl), Link("Discord", options.DiscordUrl),
                Button.Quiet("Credits", PopupManager.Instance.ShowCreditsPopup).Small(),
            },
            Pair(Link("Privacy Policy", options.PrivacyPolicyUrl), Link("Terms of Use", options.TermsOfUseUrl)),
            new Divider(),
            Button.Danger("Quit Game", World.Quit).WithIcon("exit").Small().Aligned(Align.Center),
        };
        UpdateFBContainer();
    }

    private static Grid Pair(Node left, Node right) => new(2, Gap.Small) { left, right };

    private static void ShowSettings() => PopupManager.Instance.ShowPopup(new SettingsPopup());

    // The deleting button is on the left, where the back key would otherwise press it.
    private static void ConfirmDeletion() => PopupManager.Instance.ShowDialogPopupWithMessage(
        () => Basalt.Instance.SessionService.DeleteAccount(null, () => Toast.Show("The account could not be deleted.", "warning")),
        null,
        "Delete your account and all of its progress? This cannot be undone.",
        "Delete Account",
        "Cancel").LeftDeclines = false;

    /// <summary>
    /// Logs the same event as InviteToTheGamePopup, so invitations from both places are counted
    /// together. The result of sharing goes to the log and changes nothing here.
    /// </summary>
    private static void Share()
    {
        AnalyticsManager.Instance.LogEvent(InviteToTheGamePopup.ShareEvent);
        var result = Sharing.Share(InviteToTheGamePopup.Invitation);
        Log.Info("Finished sharing");
        Log.Info($"Share Result = {result}");
    }

    /// <summary>
    /// Closes the menu before the page opens, whereas the Credits button leaves the menu open.
    /// </summary>
    private Button Link(string caption, string address) => Button.Quiet(caption, () => Close(() => Sharing.OpenUrl(address))).Small();

    private void UpdateFBContainer()
    {
        // A disconnect may finish after the player has closed the popup, and then there is nothing
        // left to refresh.
        if (IsClosed)
        {
            return;
        }

        _account.Clear();
        // The first match wins, so a user with both links gets the Facebook service. No user at
        // all, or one with neither link, gets the button to save progress. The type argument gives
        // the Grid and Button arms a common type.
        _account.Add<Node>(PlayerRepository.Instance.CurrentPlayer.User switch
        {
            { IsFaceBookUser: true } => Linked(Basalt.Instance.FacebookService),
            { IsAppleUser: true } => Linked(Basalt.Instance.AppleService),
            _ => Button.Success("Save Your Progress", () => Close(() => PopupManager.Instance.ShowFacebookConnectPopup())).WithIcon("link"),
        });
    }

    /// <summary>
    /// Disconnecting keeps the menu open and rebuilds the column through the callback, while
    /// deleting closes the menu and asks for confirmation first.
    /// </summary>
    private Grid Linked(SocialService service) => Pair(
        Button.Quiet("Disconnect", () => service.Disconnect(UpdateFBContainer)).Small(),
        Button.Quiet("Delete Account", () => Close(ConfirmDeletion)).Small());
}
