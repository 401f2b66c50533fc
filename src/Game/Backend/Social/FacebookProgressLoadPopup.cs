/*
 * Holds two panels in one popup and shows one at a time: the choice, and a second question before
 * the other account is given up. Loading calls LoadOldAccountData and overwriting calls Connect,
 * both on SessionService. Each needs the token that CheckStatus stored for this provider, so that
 * call must come first. Success and failure both end in HideWithLoading, which closes the popup
 * and passes on onFinish.
 */
namespace NimbleBridge.Backend;

/// <summary>The identity is linked to an account already: load that one, or link this one in its place.</summary>
public sealed class FacebookProgressLoadPopup : BasePopup
{
    private readonly SocialProvider _provider;
    private readonly Action? _onFinish;
    private readonly Node _mainContainer;
    private readonly Node _areYouSureContainer;

    public FacebookProgressLoadPopup(SocialProvider provider, User user, Action? onFinish)
    {
        (_provider, _onFinish) = (provider, onFinish);
        // Escaped because the name goes into texts that read markup.
        var name = Markup.Escape(user.Username);
        var level = user.UserGameProgress?.Level ?? 1;
        var tier = user.RatingData?.Tier ?? RatingTier.ROOKIE;
        // UpdatedDate is in milliseconds: 86400000 / 1000 gives 86400 seconds, shown as
        // 02/01/1970, in UTC. The quoted slashes stay slashes in every culture.
        var date = $"{DateTimeOffset.FromUnixTimeSeconds(user.UpdatedDate / 1000):dd'/'MM'/'yyyy}";

        _mainContainer = new Column(Gap.Medium)
        {
            new Heading("Use the connected account?"),
            new Body("There is already a Nimble \n"
                + $"Bridge account associated \nwith this {provider} profile.\n\nDo you want to load that \n"
                + $"account (Level {level}, {tier} \nTier, Username “{name}”, last \nplayed on {date})?"),
            Button.Primary("Load that account", OnLoad),
            Button.Secondary("Overwrite it with this one", () => AskAgain(true)),
            Button.Quiet("Cancel", Finish),
        }.With(it => it.Align = Align.Stretch);
        _areYouSureContainer = new Column(Gap.Medium)
        {
            new Heading("Are you sure?"),
            new Body("You will be deleting the\naccount with:"),
            new Box(Surfaces.Well, Gap.Medium)
            {
                new Body($"- Username: {name}\n- Tier: {tier}\n- Level: {level}\n- Last played: {date}").Left(),
            },
            new Row(Gap.Medium)
            {
                Button.Quiet("Go back", () => AskAgain(false)).Grow(),
                Button.Danger("Delete it", OnConfirmDelete).Grow(),
            },
        }.With(it => it.Align = Align.Stretch).Hidden();

        Dismiss = StepBack;
        Content = new Stack { _mainContainer, _areYouSureContainer };
    }

    private static SessionService Session => Basalt.Instance.SessionService;

    private void AskAgain(bool isAsking) => (_mainContainer.Active, _areYouSureContainer.Active) = (!isAsking, isAsking);

    /// <summary>
    /// Dismissing the second question leads back to the choice, and just a dismissal there closes
    /// the popup.
    /// </summary>
    private void StepBack()
    {
        if (_areYouSureContainer.Active)
        {
            AskAgain(false);
        }
        else
        {
            Finish();
        }
    }

    private void OnLoad()
    {
        ShowLoading();
        Session.LoadOldAccountData(_provider, _ => HideWithLoading(), HideWithLoading);
    }

    /// <summary>
    /// Connect links the current account to the identity, so this device keeps its own account's
    /// progress.
    /// </summary>
    private void OnConfirmDelete()
    {
        ShowLoading();
        Session.Connect(_provider, _ => HideWithLoading(), HideWithLoading);
    }

    /// <summary>
    /// Buttons are blocked first, so a second tap can't send another request while one is under
    /// way.
    /// </summary>
    private void ShowLoading()
    {
        Interactable = false;
        SyncManager.Instance.ShowLoading();
    }

    private void HideWithLoading()
    {
        SyncManager.Instance.HideLoading();
        Finish();
    }

    private void Finish() => Close(_onFinish);
}
