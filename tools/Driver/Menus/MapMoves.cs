using NimbleBridge.Foundation;
using NimbleBridge.Menus;

namespace NimbleBridge.Driver;

/// <summary>A player's moves on the lesson map.</summary>
public static class MapMoves
{
    /// <summary>Goes from the main menu to the map, and waits until it can be used.</summary>
    public static MapTrail OpenMap(this GameDriver game)
    {
        game.Tap("Continue: Lesson");
        if (game.TryUntil(() => game.Shows("Learn Mode is for"), seconds: 0.5f))
        {
            game.Tap("Yes");
        }

        game.UntilScene(SceneNames.LessonMap);
        game.Until(() => game.CanTap("back") || game.Popups.IsActivePopup || game.Shows("Tap to continue"), "the map");
        return game.Find<MapTrail>();
    }

    /// <summary>Scrolls to a lesson with the wheel, and selects it.</summary>
    public static void SelectLesson(this GameDriver game, int number)
    {
        var (node, screen) = (game.Find<MapTrail>().Nodes[number - 1], game.World.Screen);
        for (var turns = 0; turns < 200 && node.IsLive && Math.Abs(node.CanvasPosition.Y - screen.Rect.Center.Y) > 500; turns++)
        {
            game.Wheel(screen.ToWindow(screen.Rect.Center), new(0, Math.Sign(node.CanvasPosition.Y - screen.Rect.Center.Y) * 2));
            game.Wait(0.2f);
        }

        game.Tap(node.OfType<Tile>().Single());
        game.ShouldShow($"MODULE {number}");
    }

    /// <summary>Starts a lesson from the map, and waits for its table.</summary>
    public static void StartLesson(this GameDriver game, int number)
    {
        game.SelectLesson(number);
        game.Tap("Play");
        game.UntilScene(SceneNames.Game);
    }
}
