/*
 * Shared helpers for the progression tests: two ways to start a game with prepared state, and
 * short lookups into the achievement and design registries. The lookups read the static instances
 * at each call, so a driven game must be running.
 */
namespace NimbleBridge.Tests.Progression;

/// <summary>Looks into the collection of a driven game.</summary>
internal static class CollectorMoves
{
    public static CardPack Mystery => CardPackRegistry.Get(CardPackType.Mystery);

    public static GameDriver StartCollector(Action<Player>? player = null) => GameDriver.AtMainMenu(new()
    {
        Player = it =>
        {
            // Both tutorials are marked finished before the caller's action runs, so that action
            // can still change them.
            it.FinishedTutorials.AddRange([TutorialType.Profile, TutorialType.Portrait]);
            player?.Invoke(it);
        },
    });

    /// <summary>A game whose three slots hold the given missions, such as "A/DeclareTwice".</summary>
    public static GameDriver StartWithMissions(string a, string b, string c, Action<IPreferences>? prepare = null) =>
        GameDriver.AtMainMenu(new()
        {
            Profile = world =>
            {
                // Index pairs each path with its position, giving the keys quest_0 to quest_2. The
                // caller's prepare runs afterwards and can overwrite them.
                foreach (var (slot, path) in new[] { a, b, c }.Index())
                {
                    world.Preferences.SetString($"quest_{slot}", $"Missions/{path}");
                }

                prepare?.Invoke(world.Preferences);
            },
        });

    public static BaseAchievement Achievement(AchievementName id) => AchievementManager.Instance.AchievementsList[id];

    /// <summary>
    /// The cast throws for an achievement that keeps no progress.
    /// </summary>
    public static int Progress(AchievementName id) => ((AchievementWithProgress)Achievement(id)).Progress;

    public static CardBack Back(CardbackId id) => GameManager.Instance.CardBackRegistry.Get(id.ToString())!;

    /// <summary>
    /// Adds up the pieces of card backs and card faces together.
    /// </summary>
    public static int PiecesHeld() =>
        GameManager.Instance.CardBackRegistry.All.Concat<CardDesign>(GameManager.Instance.CardFaceRegistry.All)
        .Sum(design => design.HeldPieces.Count);

    public static void UntilNoPopup(this GameDriver game) => game.Until(() => !game.All<BasePopup>().Any(), "every popup to close");
}
