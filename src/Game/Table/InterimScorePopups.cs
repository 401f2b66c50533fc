namespace NimbleBridge.Table;

/// <summary>Stands in for the score breakdown and the level-up popup until they exist: it shows nothing and closes at once.</summary>
public static class InterimScorePopups
{
    public static void ShowPointsCalculationPopup(this PopupManager popups, int nsTricks, bool isOnDefence, Action<int, int, int> onClose) => onClose(0, 0, 0);

    public static void ShowPointsCalculationPopup(
        this PopupManager popups, bool isReplay, Direction declarer, CardSuit trumpSuit, int contractValue, int madeTricks, bool isDoubled,
        bool isRedoubled, Vulnerability vulnerability, Action<int, int>? onPointsCalculated, Action<int, int, int> onClose, bool onlyCalculation) =>
        onClose(0, 0, 0);

    public static void ShowContractResultMessagePopup(this PopupManager popups, Direction declarer, int contractValue, int madeTricks, Action onClose) => onClose();
}
