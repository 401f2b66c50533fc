namespace NimbleBridge.Foundation;

/// <summary>Opens the general dialogs. Each has closed itself by the time its callback runs.</summary>
public static class Dialogs
{
    /// <summary>Without a text there is no button; without an action of its own, the button counts as closing.</summary>
    public static MessagePopup ShowMessagePopup(
        this PopupManager popups, string text, string? buttonText = null, Action? onButtonClick = null, Action? onClose = null) =>
        popups.ShowPopup(new MessagePopup(text, buttonText, onButtonClick, onClose));

    /// <summary>The left button declines, as the back key does, and the right one confirms.</summary>
    public static DialogPopupWithMessage ShowDialogPopupWithMessage(
        this PopupManager popups, Action? onLeft, Action? onRight, string message, string leftText, string rightText) =>
        popups.ShowPopup(new DialogPopupWithMessage(onLeft, onRight, message, leftText, rightText));

    public static DialogPopupWithMessage ShowNoConnectionPopup(this PopupManager popups, Action? onTryAgain, Action? onOk = null) =>
        popups.ShowDialogPopupWithMessage(onOk, onTryAgain, "No Internet Connection", "OK", "TRY AGAIN");

    /// <summary>Two buttons and no text: the labels say it all. It waits behind any open popup.</summary>
    public static DialogPopup ShowSimpleDialogPopup(
        this PopupManager popups, Action? leftButtonHandler, Action? rightButtonHandler, string leftButtonText, string rightButtonText) =>
        popups.ShowPopup(new SimpleDialogPopup(leftButtonHandler, rightButtonHandler, leftButtonText, rightButtonText),
            PopupOrder.BehindOfOpenPopup);

    /// <summary>The mascot's bubble; <paramref name="onClose"/> runs however it is closed.</summary>
    public static DialogBubblePopup ShowDialogBubblePopup(this PopupManager popups, string text, Action? onClose) =>
        popups.ShowPopup(new DialogBubblePopup(text, onClose));

    /// <summary>Every way of closing it runs <paramref name="onOkClicked"/>.</summary>
    public static ConfirmationPopup ShowConfirmationPopup(this PopupManager popups, string infoText, Action? onOkClicked) =>
        popups.ShowPopup(new ConfirmationPopup(infoText, onOkClicked));

    /// <summary>It stays until it is closed, or for <paramref name="waitTime"/> seconds when that is positive.</summary>
    public static BlackScreenPopup ShowBlackScreenPopup(
        this PopupManager popups, float time, string? text = null, float waitTime = 0, float textTime = 0, Action? afterHide = null) =>
        popups.ShowPopup(new BlackScreenPopup(time, text, waitTime, textTime, afterHide));

    public static DialogPopup ShowReastartDealConfirmationPopup(this PopupManager popups, Action? closePopup, Action restartHand) =>
        popups.ShowPopup(
            new DialogPopupWithMessage(closePopup, restartHand, "Restart this deal?", "No", "Yes"), PopupOrder.BehindOfOpenPopup);

    public static DialogPopup ShowJustPlayOrTournamentsQuestionPopup(
        this PopupManager popups, Action tournamentsButtonClick, Action justPlayButtonClick)
    {
        var question = GameApp.Resolve<ILogEventFactory>().CreateLogEventWithSingleProperty(LogEventType.SelectTournamentsOrPractice);
        Action Answer(Action action, string answer) =>
            action + (() => AnalyticsManager.Instance.LogEvent(question with { PropertyValue = answer }));

        var popup = new DialogPopupWithMessage(
            Answer(tournamentsButtonClick, "Tournaments"),
            Answer(justPlayButtonClick, "Practice"),
            "Would you like to compete in a tournament, or just play a few deals?",
            "Tournaments",
            "Just Play");
        return popups.ShowPopup(popup.With(it => it.LeftDeclines = false), PopupOrder.BehindOfOpenPopup);
    }
}
