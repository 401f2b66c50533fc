namespace NimbleBridge.Progression;

/// <summary>Everything that the player can own for the table's look: card backs, card faces and table tops.</summary>
public sealed class CollectionPopup : BasePopup
{
    private readonly bool _isOpenedByCollectionButtonClick;
    private readonly Action? _onClose;
    private readonly (string Back, string Face) _equippedAtOpening = Equipped;
    private readonly CardBacksTab _cardBacksTab = new();

    public CollectionPopup(bool isOpenedByCollectionButtonClick, Action? onClose)
    {
        (_isOpenedByCollectionButtonClick, _onClose) = (isOpenedByCollectionButtonClick, onClose);
        (Title, Frame.PanelWidth, Frame.IsTall, Frame.IsDark) = ("Collection", PopupFrame.Widest, true, true);
        Dismiss = () => CloseAndSync(onClose);
        Content = new TabController(
            new TabPage("Card Backs", _cardBacksTab),
            new TabPage("Card Faces", new CardFacesTab()),
            new TabPage("Table Tops", new TableTopsTab())).Grow();
    }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private static (string, string) Equipped => (Player.SelectedCardBackId, Player.SelectedCardFaceId);

    public override void Show(Action? afterShow)
    {
        base.Show(afterShow);
        if (!_isOpenedByCollectionButtonClick && (GameManager.Instance.Mode == GameMode.LESSON || Player.IsExperienced))
        {
            _cardBacksTab.PointAtRookie();
        }
    }

    /// <summary>A new player who was led here from his first pack is led on, once he has assembled its card back.</summary>
    internal void OnAssembled()
    {
        if (_isOpenedByCollectionButtonClick)
        {
            return;
        }

        if (GameManager.Instance.Mode == GameMode.LESSON)
        {
            // A lesson that has more to do says so with a close action, and must not be cut short.
            CloseAndSync(_onClose ?? ReturnToLessonMap);
        }
        else if (FTUEFlags.IsUserExperienced && FTUEManager.InstanceOrNull is { } onboarding)
        {
            CloseAndSync(_onClose + onboarding.Finish);
        }
    }

    private static void ReturnToLessonMap()
    {
        (GameManager.Instance.Mode, MapController.BeginnerFlow) = (GameMode.JUST_PLAY, true);
        ScreenNavigationService.ClearRoute();
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.LessonMap));
    }

    private void CloseAndSync(Action? then) => Close(() =>
    {
        then?.Invoke();
        if (Equipped != _equippedAtOpening)
        {
            SyncManager.Instance.SyncUserPropertiesWithServer();
        }
    });
}
