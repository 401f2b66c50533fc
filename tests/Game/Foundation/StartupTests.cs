/*
 * Follows the game from its splash screen to the menu and then between scenes. The first tests
 * vary the start: with a server, with a click, with a broken server, and with a newer version on
 * offer. The route test registers small scenes of its own, each given a scoped `SceneService`
 * whose `IsDisposed` shows when its scene's scope has ended. The last test covers `TimeManager`,
 * which keeps one instance and counts minutes.
 */
using Microsoft.Extensions.DependencyInjection;

namespace NimbleBridge.Tests.Foundation;

/// <summary>From the splash to the first screen, and the route between scenes.</summary>
public sealed class StartupTests
{
    private const string Update = "A new update is available!";

    [Fact]
    public void TheSplashLastsThreeSecondsAndLeadsToTheMenuOnline()
    {
        using var game = new GameDriver(new() { Onboarded = true });
        // The splash must still be there at 2.9 seconds and the menu must follow by 3.9.
        game.Wait(2.9f);
        Assert.NotEmpty(game.All<SplashScreen>());

        game.UntilScene(SceneNames.MainMenu, seconds: 1);
        game.ShouldNotShow(Update);
        Assert.True(Basalt.Instance is { IsOnlineUser: true, IsPlayableVersion: true });
        Assert.Empty(game.Platform.Crashes);
    }

    [Fact]
    public void AClickCutsTheSplashShort()
    {
        using var game = new GameDriver(new() { Onboarded = true });
        game.Wait(0.5f);
        game.Tap("splash");
        // At most 1.7 seconds after the start, well before the splash would end by itself.
        game.UntilScene(SceneNames.MainMenu, seconds: 1.2f);
    }

    [Fact]
    public void WithoutItsServerTheGameStartsOffline()
    {
        using var game = GameDriver.AtMainMenu(new() { Services = services => services.AddSingleton<ICloudServices, BrokenServer>() });

        Assert.Equal(SceneNames.MainMenu, game.Scene);
        Assert.False(Basalt.Instance.IsOnlineUser);
        // The failed start is recorded once and does not keep the player from the menu.
        Assert.IsType<IOException>(Assert.Single(game.Platform.Crashes));
    }

    /// <summary>
    /// A null button stands for Escape. A forced update quits whichever way it is left; an optional
    /// one quits only through "Update" and otherwise goes on to the menu.
    /// </summary>
    [Theory]
    [InlineData(false, "close", false)]
    [InlineData(false, null, false)]
    [InlineData(false, "Update", true)]
    [InlineData(true, "close", true)]
    [InlineData(true, null, true)]
    public void ANewerVersionIsOfferedAndOnlyAnOptionalOneCanBePutOff(bool forced, string? button, bool quits)
    {
        using var game = GameDriver.AtMainMenu(
            new() { ConfigureServer = it => it with { ClientVersion = 1.44f, ForceUpdate = forced } });
        game.ShouldShow(Update);
        if (button is null)
        {
            game.Press(Key.Escape);
        }
        else
        {
            game.Tap(button);
        }

        Assert.Equal((quits, !quits), (game.HasQuit, game.TryUntil(() => game.Scene == SceneNames.MainMenu)));
        // Closing a forced update quits without opening the store.
        Assert.Equal(button == "Update" ? [new AppOptions().StoreUrl] : [], game.Platform.OpenedLinks);
    }

    [Fact]
    public void GoingBackRetracesTheRouteWithFreshSceneServicesAndEndsInQuitting()
    {
        using var game = GameDriver.AtMainMenu(new()
        {
            Services = services =>
            {
                services.AddScoped<SceneService>();
                services.AddScene<PlainScene>("A");
                services.AddScene<PlainScene>("B");
            },
        });
        // Asking for the scene already shown keeps its service, while moving on to "B" disposes
        // it.
        var first = Visit("A");
        Assert.Same(first, Visit("A"));
        Visit("B");
        Assert.True(first.IsDisposed);

        game.Press(Key.Escape);
        game.UntilScene("A");
        // The way back builds "A" anew with a live service and does not revive the disposed one.
        Assert.False(GameApp.Resolve<SceneService>().IsDisposed);

        // With the route forgotten, going back from "B" leads to the main menu instead of "A", and
        // from there Escape quits.
        ScreenNavigationService.ClearRoute();
        Visit("B");
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.MainMenu);
        game.Press(Key.Escape);
        Assert.True(game.HasQuit);

        SceneService Visit(string scene)
        {
            ScreenNavigationService.AddScreen(new SceneNavigation(scene));
            game.Wait(0.1f);
            return game.Find<PlainScene>().Service;
        }
    }

    [Fact]
    public void TheFirstManagerWinsAndAMinuteIsFiftyNineTicks()
    {
        using var game = GameDriver.AtMainMenu();
        var first = TimeManager.Instance;
        // A second manager is destroyed as it is added, so the listeners of the first stay valid.
        Assert.True(game.World.Persistent.Add(new TimeManager()).IsDestroyed);
        Assert.Same(first, TimeManager.Instance);

        var minutes = new List<long>();
        TimeManager.OnMinuteTick.Add(() => minutes.Add(game.World.Time.Frame));
        // Two ticks take at most 118 seconds, so 120 are enough for both.
        game.Wait(120);
        // The gap is 59 seconds of 60 frames, or 3540 frames.
        Assert.Equal(59 * 60, minutes[1] - minutes[0]);
    }

    /// <summary>
    /// Fails through the returned task rather than by throwing at the call, so the error appears
    /// when the task is awaited.
    /// </summary>
    private sealed class BrokenServer : ICloudServices
    {
        public Task<Uri> PrepareAsync() => Task.FromException<Uri>(new IOException("The database is locked."));
    }

    private sealed class SceneService : BaseObjectWithDisposables
    {
        public SceneService() => OnDispose += () => IsDisposed = true;

        public bool IsDisposed { get; private set; }
    }

    /// <summary>
    /// The container passes in the scope's service, and `Service` hands it to the test. Escape
    /// follows the navigation route because `Awake` sets that handler.
    /// </summary>
    private sealed class PlainScene(SceneService service) : Node
    {
        public SceneService Service => service;

        protected override void Awake() => InputManager.SetBackButtonClickHandler(ScreenNavigationService.GoBack);
    }
}
