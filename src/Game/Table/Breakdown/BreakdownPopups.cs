namespace NimbleBridge.Table;

/// <summary>Opens the score breakdown in one of its three forms, as soon as no other popup is open.</summary>
public static class BreakdownPopups
{
    /// <inheritdoc cref="PointsCalculationPopup.Initialize"/>
    public static void ShowPointsCalculationPopup(
        this PopupManager popups,
        bool isReplay,
        DealScore deal,
        Action<int, int>? onPointsCalculated,
        Action<int, int, int>? onClose,
        bool onlyCalculation = false,
        bool hideGameBonusRow = false) => popups.Open(popup =>
        {
            popup.Initialize(isReplay, deal, onPointsCalculated, onClose, onlyCalculation);
            if (hideGameBonusRow)
            {
                popup.HideGameBonusRow();
            }
        });

    /// <summary>Shows only the experience for North-South's tricks, and pays it unless the deal is a replay.</summary>
    public static void ShowPointsCalculationPopup(
        this PopupManager popups, int nsTricks, bool isOnDefence, Action<int, int, int>? onClose, bool isReplay = false) =>
        popups.Open(popup => popup.InitializeOnlyXP(nsTricks, isOnDefence, onClose, isReplay));

    public static void ShowContractResultMessagePopup(
        this PopupManager popups, Direction declarer, int contractValue, int madeTricks, Action? onClose) =>
        popups.Open(popup => popup.InitializeOnlyContractMessage(declarer, contractValue, madeTricks, onClose));

    private static void Open(this PopupManager popups, Action<PointsCalculationPopup> initialize) =>
        popups.WhenNoPopupIsOpen(() => popups.ShowPopup(new PointsCalculationPopup().With(initialize), PopupOrder.BehindOfOpenPopup));
}
