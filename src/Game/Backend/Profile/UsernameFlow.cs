/*
 * Drives a rename through callbacks. The input filter keeps a text in _newUsername only while it
 * is valid, Continue asks for confirmation, and accepting sends the name to the server. Both an
 * accepted name and an unreachable server end in ChangeName, which stores the name on the device
 * and tells the subscribers; a refusal goes back to the name popup.
 */
namespace NimbleBridge.Backend;

/// <summary>Renames the player: type a name, confirm it, send it. Subscribe, then call <see cref="ShowChangeNamePopup"/>.</summary>
public sealed class UsernameFlow
{
    private const string CONFIRMATION_MESSAGE = "Are you sure you want to change your name to:\n{0}";

    private readonly ProfanityList _profanityList = new();
    private ChangeNamePopup? _changeNamePopup;
    private string _newUsername = "";

    /// <summary>Raised once, with the new name.</summary>
    public event Action<string>? OnUsernameChange;

    /// <summary>Raised when the player leaves without a new name.</summary>
    public event Action? OnCanceled;

    public void ShowChangeNamePopup() => _changeNamePopup =
        PopupManager.Instance.ShowChangeNamePopup(OnCloseButtonClick, OnContinueButtonClick, ChangeNameInputFilter, _newUsername);

    /// <summary>
    /// Length is tested first, so a listed name of the wrong length gets the length message. An
    /// empty errorText means valid.
    /// </summary>
    public bool IsNewNameValid(string word, out string errorText)
    {
        errorText = word.Length is < PlayerName.Shortest or > PlayerName.Longest ? "Name must be 2-30 characters"
            : _profanityList.Contains(word) || !PlayerName.IsFit(word) ? "Invalid name! Please try another one"
            : "";
        return errorText == "";
    }

    private void ChangeNameInputFilter(string input)
    {
        var isValid = IsNewNameValid(input, out var error);
        // Invalid input also drops the last valid name, so the confirmation can't offer a name
        // that is no longer in the box.
        _newUsername = isValid ? input : "";
        _changeNamePopup?.ShowError(error);
    }

    private void OnCloseButtonClick() => OnCanceled?.Invoke();

    private void OnContinueButtonClick() => PopupManager.Instance.ShowDialogPopupWithMessage(
        ShowChangeNamePopup, OnAcceptUsernameChange, string.Format(CONFIRMATION_MESSAGE, Markup.Escape(_newUsername)), "No", "Yes");

    private void OnAcceptUsernameChange()
    {
        SyncManager.Instance.ShowLoading();
        Basalt.Instance.ChangeUsername(_newUsername, OnAccepted, OnUnreachable, OnRefused);
    }

    private void OnAccepted()
    {
        // An accepted name supersedes one remembered while the server was unreachable.
        PendingRename.Forget();
        ChangeName();
    }

    private void OnUnreachable()
    {
        PendingRename.Remember(_newUsername);
        PlayerRepository.Instance.CurrentPlayer.User?.Username = _newUsername;
        ChangeName();
    }

    private void OnRefused()
    {
        SyncManager.Instance.HideLoading();
        ShowChangeNamePopup();
        // Must follow the reopening, which sets the field to the new popup.
        _changeNamePopup!.ShowError("That name was not accepted. Please try another one");
    }

    private void ChangeName()
    {
        SyncManager.Instance.HideLoading();
        var player = PlayerRepository.Instance.CurrentPlayer;
        // The flag is stored with the player, so the event is logged for the first rename only.
        if (!player.HasSetUsernameInFtue)
        {
            player.HasSetUsernameInFtue = true;
            AnalyticsManager.Instance.LogEvent("FTUE - Username");
        }

        player.Name = _newUsername;
        PlayerRepository.Instance.Save();
        // Raised after the save, so subscribers find the new name already in the player's record.
        OnUsernameChange?.Invoke(_newUsername);
        SessionService.OnProfileChanged.Raise();
    }
}
