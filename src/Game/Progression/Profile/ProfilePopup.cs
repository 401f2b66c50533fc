/*
 * Runs the profile popup, which swaps its Content between a profile card and the choice of
 * portrait and border. Mine opens on either view for the local player, PortraitSelection on the
 * choice alone, and ById fetches a player from the server. The views share _myCard, which is set
 * while the local player's card is the content and null otherwise; Refresh and the tutorial act
 * only when it is set. Dismiss changes with the view, so the close button either closes the popup
 * or leads back to the card.
 */
namespace NimbleBridge.Progression;

/// <summary>A player's profile. The local player's also leads to the choice of portrait and border, and to linking the account.</summary>
public sealed class ProfilePopup : BasePopup
{
    private const float CardWidth = 2200;
    private const int HintLevel = 5;

    /// <summary>
    /// Kept apart from Dismiss, so that a tap outside can still close the popup while Dismiss leads
    /// back to the card.
    /// </summary>
    private readonly Action? _onClose;
    private ProfileCard? _myCard;
    /// <summary>
    /// Turns true only once the popup has been shown; until then a tap outside does nothing.
    /// </summary>
    private bool _isShown;

    private ProfilePopup(Action? onClose)
    {
        (_onClose, Frame.IsDark, Frame.PanelWidth, Dismiss) = (onClose, true, CardWidth, () => Close(onClose));
        Frame.MaxScale = 1.2f;
        SessionService.OnProfileChanged.Subscribe(this, Refresh);
    }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    public static ProfilePopup Mine(Action? onClose, bool showBorders) => new ProfilePopup(onClose).With(popup =>
    {
        if (showBorders)
        {
            popup.ShowSelection(showBorders, returnsToCard: true);
        }
        else
        {
            popup.InitCurrentUser();
        }
    });

    public static ProfilePopup PortraitSelection(Action? onClose) =>
        new ProfilePopup(onClose).With(popup => popup.ShowSelection(showBorders: false, returnsToCard: false));

    public static ProfilePopup ById(string id) => new ProfilePopup(null).With(popup => popup.InitUserById(id));

    /// <summary>
    /// The joined callbacks run in this order: the caller's, the flag, the tutorial. A null
    /// afterShow simply drops out of the chain.
    /// </summary>
    public override void Show(Action? afterShow) => base.Show(afterShow + (() => _isShown = true) + InitPortraitTutorial);

    /// <summary>Closes the popup also from the selection, where the close button only goes back to the card.</summary>
    protected override void OnTapOutside()
    {
        if (_isShown)
        {
            Close(_onClose);
        }
    }

    /// <summary>
    /// Serves as the way back from the selection too, so it points Dismiss at closing again and
    /// reads the facts anew.
    /// </summary>
    private void InitCurrentUser()
    {
        _myCard = new ProfileCard(ProfileFacts.Mine(), OnAvatarTapped);
        (Title, Dismiss) = ("Profile", () => Close(_onClose));
        Content = new Column(Gap.Medium) { _myCard, SocialButtons() };
    }

    private void InitUserById(string id)
    {
        Title = "Profile";
        // An invisible card of an empty user holds the place until the reply comes.
        Content = new ProfileCard(ProfileFacts.Of(new User()), null) { Alpha = 0 };
        SyncManager.Instance.ShowLoading();
        Connection.Check(isReachable =>
        {
            if (isReachable)
            {
                // A failed request and a missing connection both end in OnGotUser(null), so the
                // loading sign is taken down on those paths as well.
                Basalt.Instance.SessionService.GetUserById(id, reply => OnGotUser(reply.User), () => OnGotUser(null));
            }
            else
            {
                OnGotUser(null);
            }
        });
    }

    private void OnGotUser(User? user)
    {
        // Comes before the checks, because the sign must go whether or not a user was found and
        // even if the popup was closed in the meantime.
        SyncManager.Instance.HideLoading();
        if (user is null)
        {
            Close();
        }
        else if (!IsClosed)
        {
            Content = new ProfileCard(ProfileFacts.Of(user), null);
        }
    }

    private void Refresh()
    {
        // The selection sets _myCard to null, so a profile change made there does not throw the
        // player back to the card.
        if (_myCard is not null && !IsClosed)
        {
            InitCurrentUser();
        }
    }

    private void OnAvatarTapped()
    {
        TutorialManager.Instance.FinishTutorial(TutorialType.Portrait);
        ShowSelection(showBorders: false, returnsToCard: true);
    }

    /// <summary>
    /// When returnsToCard is false, Dismiss is assigned to itself and so keeps the closing action
    /// from the constructor.
    /// </summary>
    private void ShowSelection(bool showBorders, bool returnsToCard)
    {
        (_myCard, Title, Dismiss) = (null, "Your Portrait", returnsToCard ? InitCurrentUser : Dismiss);
        var tabs = new TabController(new TabPage("Pictures", AvatarCarousel.OfPortraits()),
            new TabPage("Borders", AvatarCarousel.OfBorders()));
        tabs.SetTabSelected(showBorders ? 1 : 0);
        // Linking an account builds the selection again. The selected tab is read at that moment,
        // not now, so the player stays on the tab he had reached; index 1 is the borders.
        Content = new Column(Gap.Large) { tabs, SocialButtons(() => ShowSelection(tabs.Selected == 1, returnsToCard)) };
    }

    private Node SocialButtons(Action? onLinked = null)
    {
        // A null User matches neither pattern, so a player without one gets the login buttons.
        if (Player.User is { IsFaceBookUser: true } or { IsAppleUser: true })
        {
            return new Caption("Your account is connected, so your progress is safe.");
        }

        var buttons = new Row(Gap.Small)
        {
            LoginButton("Connect to Facebook", SocialProvider.Facebook),
            LoginButton("Sign in with Apple", SocialProvider.Apple),
        }.With(row => row.Justify = Align.Center);
        return RecoveryCodeSignIn.ButtonNote is { } note ? new Column(Gap.Tiny) { buttons, new Caption(note) } : buttons;

        Button LoginButton(string text, SocialProvider provider) =>
            Button.Secondary(text, () => SocialService.For(provider).Login(OnLoggedIn)).Small()
                .With(it => it.Inset = new Insets(Gap.Small, 0));

        // The login may end after the popup is closed, hence the check. On the card, Refresh
        // builds the content again, so the buttons can give way to the caption.
        void OnLoggedIn()
        {
            if (!IsClosed)
            {
                (onLinked ?? Refresh)();
            }
        }
    }

    private void InitPortraitTutorial()
    {
        if (_myCard is null || IsClosed || Player.Level < HintLevel || TutorialManager.Instance.IsTutorialCompleted(TutorialType.Portrait))
        {
            return;
        }

        var spotlight = RaycastBlockingManager.Instance;
        spotlight.BlockRaycasts(disableOnButtonClick: true, hasDimmer: true);
        spotlight.EnableButton(_myCard.Avatar);
        spotlight.EnableButtonArrow(ButtonArrowType.BottomRight);
        spotlight.SetBlocking();
    }
}
