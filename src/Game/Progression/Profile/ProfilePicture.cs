/*
 * Draws an avatar from a portrait, a border and a star, and keeps the local player's avatar in
 * step with his choices. ShowMe and UpdateItems take the values from the current player,
 * SetupByUserPropertiesByFullView from a given record, and both routes meet in Setup, which sets
 * the three layers together. CurrentProfilePicture tells the routes apart: the subscribed events
 * and OnEnable call UpdateItems, which does nothing unless that flag is set.
 */
namespace NimbleBridge.Progression;

/// <summary>A player's avatar: a round portrait in a border, perhaps with a star. It takes taps once it is given an action.</summary>
public sealed class ProfilePicture : Tile
{
    private const float PortraitShare = 0.78f;
    private const float StarShare = 0.3f;
    private const string PhotoPrefix = "https://";

    private readonly Node _portrait;
    private readonly Picture _border;
    private readonly Picture _star;

    /// <summary>Shows the default portrait in the default border.</summary>
    public ProfilePicture(float size)
    {
        // A radius of half the portrait's own width cuts the square to a circle: at size 100 the
        // portrait is 78 wide and the radius 39.
        _portrait = new Node { ClipRadius = size * PortraitShare / 2 }.Sized(size * PortraitShare);
        _border = new Picture().Sized(size);
        _star = new Picture("rewards/star").Sized(size * StarShare).Pin(Anchor.BottomRight);
        Add(new Node { _portrait, _border, _star }.Sized(size));
        (this.Sized(size).PassesPointer, Name) = (true, "avatar");
        // Comes after the three layers are made, because Setup writes to each of them.
        SetDefaultState();
        Events.OnProfilePictureReady.Subscribe(this, UpdateItems);
        SessionService.OnProfileChanged.Subscribe(this, UpdateItems);
        CollectionState.OnChanged.Subscribe(this, UpdateItems);
    }

    /// <summary>It shows the local player, and follows his choices.</summary>
    public bool CurrentProfilePicture { get; private set; }

    public string PortraitId { get; private set; } = "";

    public PortraitBorderId BorderId { get; private set; }

    public bool HasStar => _star.Active;

    public bool EnablePortrait { get => _portrait.Active; set => _portrait.Active = value; }

    public bool EnableBorder { get => _border.Active; set => _border.Active = value; }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    public static ProfilePicture Mine(float size) => new ProfilePicture(size).With(picture => picture.ShowMe());

    /// <summary>Any player's avatar, which opens his profile; the default one for nobody.</summary>
    public static ProfilePicture Of(User? user, float size)
    {
        var picture = new ProfilePicture(size);
        picture.Show(user);
        // Without a user there is no profile to open, so the picture gets no action and goes on
        // passing the pointer through.
        return user is null ? picture : picture.OnTap(() => PopupManager.Instance.ShowProfilePopup(user));
    }

    /// <summary>
    /// Compares by Uid, so two User objects of one player match. A null user or a null Uid is never
    /// the local player, even if the local Uid is null too, because the pattern must bind a value
    /// before the comparison runs.
    /// </summary>
    public static bool IsMe(User? user) => user?.Uid is { } uid && uid == (Basalt.Instance.User ?? Player.User)?.Uid;

    /// <summary>
    /// The constructor lets the pointer pass through, so that is switched off together with setting
    /// the action.
    /// </summary>
    public ProfilePicture OnTap(Action action) => this.With(_ => (OnClicked, PassesPointer) = (action, false));

    public void Show(User? user)
    {
        if (IsMe(user))
        {
            ShowMe();
        }
        else
        {
            SetupByUserPropertiesByFullView(user?.Properties ?? new UserProperties());
        }
    }

    public void ShowMe()
    {
        // Must be set before the call below, which does nothing while it is false.
        CurrentProfilePicture = true;
        UpdateItems();
    }

    public void SetDefaultState() => SetupByUserPropertiesByFullView(new UserProperties());

    /// <summary>Shows another player. Whatever his record lacks is the default, and nothing of the last player shown remains.</summary>
    public void SetupByUserPropertiesByFullView(UserProperties properties)
    {
        // Cleared so that a later event does not put the local player's choices over this player's
        // picture.
        CurrentProfilePicture = false;
        Setup(properties.PortraitId, properties.BorderId, properties.HasPortraitStar);
    }

    public void UpdateItems()
    {
        if (CurrentProfilePicture)
        {
            // Either source is enough for the star: the progress on the device or the user's
            // record.
            var hasStar = Player.PortraitStarProgressCompleted || Player.User?.Properties is { HasPortraitStar: true };
            Setup(Player.SelectedPortraitId, Player.SelectedPortraitBorderId, hasStar);
        }
    }

    public void SetBorder(PortraitBorder border) => (BorderId, _border.Sprite) = (border.Id, border.Sprite);

    public void SetPortrait(string? portraitId)
    {
        // Null and empty both become the default portrait's id, which PortraitId then reports.
        PortraitId = string.IsNullOrEmpty(portraitId) ? PortraitsAndBorders.DefaultPortrait : portraitId;
        var back = PortraitsAndBorders.CardBackOf(PortraitId);
        _portrait.Clear();
        // An id that names no card back gets the default portrait. For a photo this is only the
        // layer beneath, which stands in while the download runs or if it brings nothing.
        _portrait.Add(new Picture(back is null ? Sprite.Load("portraits/default") : CardArt.BackPortrait(back.Key)).Fill());
        if (PortraitId.StartsWith(PhotoPrefix, StringComparison.Ordinal))
        {
            FetchPhoto(_portrait.Add(new Picture { Fit = PictureFit.Cover }.Fill()));
        }
    }

    protected override void OnEnable() => UpdateItems();

    private void Setup(string? portraitId, string? borderId, bool hasStar)
    {
        SetPortrait(portraitId);
        SetBorder(GameManager.Instance.PortraitsAndBorders.BorderOrDefault(borderId));
        _star.Active = hasStar;
    }

    private void FetchPhoto(Picture view)
    {
        // Goes by the address and not by CurrentProfilePicture, so the local player's photo takes
        // the first branch even when it is shown from a record.
        if (PortraitId == Player.User?.PhotoUrl)
        {
            Basalt.Instance.ProfilePictureDownloader.SetToView(view);
        }
        else
        {
            new ImageDownloader(isMine: false).DownloadImage(PortraitId, view);
        }
    }
}
