namespace NimbleBridge.Backend;

/// <summary>
/// Gives back the achievements that a lost or damaged preferences file held, from the copy of the account's progress that the
/// player's record keeps, as a lost or damaged save file of progress comes back; or the next upload would tell them as news.
/// </summary>
internal static class LostPreferences
{
    public static void Recover()
    {
        if (World.Current.Preferences is not PreferenceStore { SetAsideAs: var keptAs, WasMissing: var isMissing }
            || (keptAs is null && !isMissing))
        {
            return;
        }

        var serverCopy = PlayerRepository.Instance.CurrentPlayer.UserGameProgress;
        var heldAny = serverCopy?.CompletedAchievements is { Length: > 0 };
        if (keptAs is not null)
        {
            DamagedFiles.Note(PreferenceStore.FileName, keptAs);
        }
        else if (heldAny)
        {
            DamagedFiles.Lost(PreferenceStore.FileName);
        }

        if (serverCopy is not null && (heldAny || keptAs is not null))
        {
            LocalProgress.ReplaceAchievements(LocalProgress.Detach(serverCopy));
            DamagedFiles.Restored(PreferenceStore.FileName);
        }
    }
}
