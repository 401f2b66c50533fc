/*
 * Keeps the finished hints in the player's record, and saves that record only when a hint is new.
 */
namespace NimbleBridge.Backend;

/// <summary>Remembers which one-time hints the player has been through.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>
    /// Read afresh on each use, because a change of account replaces the player.
    /// </summary>
    private static List<TutorialType> Finished => PlayerRepository.Instance.CurrentPlayer.FinishedTutorials;

    public bool IsTutorialCompleted(TutorialType type) => Finished.Contains(type);

    public void FinishTutorial(TutorialType type)
    {
        if (!IsTutorialCompleted(type))
        {
            Finished.Add(type);
            PlayerRepository.Instance.Save();
        }
    }
}
