/*
 * Photographs the achievements, the missions and the level-up popup in one game that starts at the
 * main menu. Run passes the same GameDriver through Achievements and Missions, and each ends with
 * Escape so that the next step starts from the menu again. Both write to shared managers before
 * they open the screen that shows the result, so the pictures do not depend on play.
 */
using NimbleBridge.Foundation;
using NimbleBridge.Progression;
using NimbleBridge.Stage;

namespace NimbleBridge.Tool;

/// <summary>The level-up, the achievements and the missions.</summary>
internal sealed class GoalsSection : IGallerySection
{
    public string Name => "goals";

    public void Run(Album album)
    {
        using var game = GameDriver.AtMainMenu(new()
        {
            Width = album.Width,
            Height = album.Height,
            Profile = world => world.Preferences.SetString("quest_2", "Missions/C/LuckyCard"),
        });
        Achievements(game, album);
        Missions(game, album);
        game.Player.Level = 10;
        game.Popups.ShowLevelUpPopup(null);
        album.Take(game, "level-up", 1.4f);
    }

    private static void Achievements(GameDriver game, Album album)
    {
        var list = AchievementManager.Instance.AchievementsList;
        // Completed and Collected are both set here, but the next line sets Completed alone, so
        // the list shows achievements in either state, with CrossUp partly done.
        list[AchievementName.BangDownTheAce].Completed = list[AchievementName.BangDownTheAce].Collected = true;
        list[AchievementName.WeHaveStruckGame].Completed = list[AchievementName.CompleteLesson20].Completed = true;
        ((AchievementWithProgress)list[AchievementName.CrossUp]).Progress = 2;
        AchievementManager.Instance.OnTournamentsSeasonReset(7);
        album.Take(game, "achievement-toast");
        game.Tap("Gold Victor");
        album.Take(game, "achievement-pointer");
        game.Tap("Collect");
        album.Take(game, "achievement-reward", 3);
        game.Popups.Front!.Close();
        game.Wait(1);
        game.Press(Key.Escape);
        game.Tap("Achievements");
        album.Take(game, "achievements");
        var scroll = game.Find<AchievementsPopup>().Descendants().OfType<ScrollView>().First();
        // Children[^1] is the last entry, and centring it brings the end of the list into view
        // however long it grows.
        scroll.Offset = scroll.OffsetCentering(scroll.Content.Children[^1]);
        album.Take(game, "achievements-end");
        game.Press(Key.Escape);
    }

    private static void Missions(GameDriver game, Album album)
    {
        // The amounts go in before the popup opens: 8 stars, the first mission begun and the
        // second complete.
        var manager = MissionManager.Instance;
        (manager.StarPack.StarsCollected, manager.Slots.Missions[0].CurrentAmount) = (8, 1);
        manager.Slots.Missions[1].SetAsComplete();
        game.Tap("Missions");
        album.Take(game, "missions");
        game.Tap("Collect daily reward");
        game.Tap("Collect");
        album.Take(game, "missions-collecting", 0.4f);
        game.Wait(2);
        game.Tap("swap");
        album.Take(game, "mission-replace");
        game.Tap("Replace");
        album.Take(game, "missions-collected");
        // The mission was replaced a moment ago, so the same tap now leads to a popup that is
        // answered with OK and not with Replace.
        game.Tap("swap");
        album.Take(game, "mission-replace-wait");
        game.Tap("OK");
        game.Wait(1);
        game.Press(Key.Escape);
    }
}
