namespace NimbleBridge.Progression;

/// <summary>Opens the popups of the collection, the store and the profile. Each has closed itself by the time its callback runs.</summary>
public static class CollectionPopups
{
    /// <summary>Opens a pack, or leaves it in stock when the player skips pack rewards.</summary>
    /// <param name="popups">The popup manager.</param>
    /// <param name="pack">The kind of pack.</param>
    /// <param name="cardbackId">The card back whose four pieces the pack holds; null for a random draw.</param>
    /// <param name="showSkipPackRewardToggle">The player may keep the pack for later.</param>
    /// <param name="isReward">The pack is a gift; otherwise it is one of those in stock.</param>
    /// <param name="onClose">Runs once, at once if the pack is skipped.</param>
    public static void ShowPackOpeningPopup(
        this PopupManager popups, CardPack pack, CardbackId? cardbackId, bool showSkipPackRewardToggle, bool isReward, Action? onClose)
    {
        var opening = cardbackId is { } id ? PackOpening.Of(pack, GameManager.Instance.CardBackRegistry.Get(id.ToString())!)
            : isReward ? PackOpening.OfReward(pack)
            : PackOpening.FromStock(pack);
        if (showSkipPackRewardToggle && GameManager.Instance.Settings.SkipsPackRewards())
        {
            onClose?.Invoke();
        }
        else
        {
            popups.ShowPopup(new PackOpeningPopup(opening, showSkipPackRewardToggle, onClose));
        }
    }

    public static CollectionPopup ShowCollectionPopup(
        this PopupManager popups, bool isOpenedByCollectionButtonClick, Action? onClose = null) =>
        popups.ShowPopup(new CollectionPopup(isOpenedByCollectionButtonClick, onClose), PopupOrder.BehindOfOpenPopup);

    public static StorePopup ShowStorePopup(this PopupManager popups, Action? onClose = null) => popups.ShowPopup(new StorePopup(onClose));

    public static MessagePopup ShowNotEnoughPointsPopup(this PopupManager popups, string messageText) =>
        popups.ShowMessagePopup(messageText, "OK");

    public static RewardRevealPopup ShowCardBackAnimationPopup(
        this PopupManager popups, CardBack cardBack, string title, string info, Action? onFinish = null) =>
        popups.ShowPopup(RewardRevealPopup.Of(cardBack, title, info, onFinish));

    public static RewardRevealPopup ShowCardFaceAnimationPopup(this PopupManager popups, CardFace cardFace, string title, string info) =>
        popups.ShowPopup(RewardRevealPopup.Of(cardFace, title, info));

    public static RewardRevealPopup ShowTableTopAnimationPopup(
        this PopupManager popups, TableTopId id, string title, string info, Action? completed = null) =>
        popups.ShowPopup(RewardRevealPopup.Of(GameManager.Instance.TableTopRegistry.Get(id), title, info, completed));

    public static PortraitUnlockedPopup ShowPortraitUnlockedPopup(this PopupManager popups, PortraitBorderId id) =>
        popups.ShowPopup(new PortraitUnlockedPopup(id));

    /// <summary>The local player's own profile.</summary>
    public static ProfilePopup ShowProfilePopup(this PopupManager popups, Action? onClose = null, bool showBorders = false) =>
        popups.ShowProfile(ProfilePopup.Mine(onClose, showBorders));

    /// <summary>Any player's profile; another player's is fetched from the server.</summary>
    public static ProfilePopup ShowProfilePopup(this PopupManager popups, User user) =>
        ProfilePicture.IsMe(user) ? popups.ShowProfilePopup() : popups.ShowProfile(ProfilePopup.ById(user.Uid ?? ""));

    /// <summary>Only the choice of portrait and border.</summary>
    public static ProfilePopup ShowProfilePopupPortraitSelectionPanel(this PopupManager popups, Action? onClose = null) =>
        popups.ShowProfile(ProfilePopup.PortraitSelection(onClose));

    private static ProfilePopup ShowProfile(this PopupManager popups, ProfilePopup popup)
    {
        AnalyticsManager.Instance.LogEvent("Profile Open");
        return popups.ShowPopup(popup);
    }
}
