namespace NimbleBridge.Foundation;

/// <summary>The route that the player has taken, so that going back retraces it.</summary>
public static class ScreenNavigationService
{
    private static readonly PerWorld<Stack<INavigationEntry>> Route = new(() => []);

    public static void AddScreen(INavigationEntry entry)
    {
        Route.Value.Push(entry);
        entry.Show();
    }

    /// <summary>Leaves the current entry for the one before it, or for the main menu when there is none.</summary>
    public static void GoBack()
    {
        var route = Route.Value;
        if (!route.TryPop(out var left))
        {
            return;
        }

        if (left.CanHide())
        {
            left.Hide();
        }

        if (route.Count == 0)
        {
            route.Push(new SceneNavigation(SceneNames.MainMenu));
        }

        route.Peek().Show();
    }

    public static void ClearRoute() => Route.Value.Clear();

    public static string GetCurrentSceneName() => Route.Value.TryPeek(out var top) && top is SceneNavigation scene ? scene.SceneName : "";
}
