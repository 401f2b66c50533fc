/*
 * Starts the game against a test server and follows it through the version check and the sign-in
 * to the main menu. The tests vary the server's version, its availability and the device's files,
 * then look at the signed-in user, the scene, the log and whether the game has quit. The later
 * tests call GetUser directly and collect the names of its callbacks in a list, so that both their
 * order and their number are checked.
 */
namespace NimbleBridge.Tests.Backend;

/// <summary>Signing in and checking the version at start-up.</summary>
public sealed class StartUpTests
{
    private const string UpdateMessage = "A new update is available!";

    [Fact]
    public void AFirstStartSignsInOnceAndKeepsTheSecretOutOfTheLog()
    {
        using var game = GameDriver.AtMainMenu(new() { Development = true });
        var uid = game.App().User!.Uid;

        game.Restart();

        Assert.True(game.App() is { IsOnlineUser: true, IsPlayableVersion: true });
        // The uid noted before the restart must still be there after it: the second start reuses
        // the kept sign-in instead of creating another user.
        Assert.Equal((uid, uid), (game.App().User!.Uid, game.Platform.UserId));
        var token = Helpers.LoadPersistentData<AnonymousSignIn>("SignIn.json")!.Token;
        Assert.Contains(game.Platform.Log, line => line.Message.Contains("/api/users/current"));
        Assert.DoesNotContain(game.Platform.Log, line => line.Message.Contains(token));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheUpdateMessageGoesOnUnlessTheUpdateIsForced(bool isForced)
    {
        using var game = new GameDriver(new()
        {
            Onboarded = true,
            ConfigureServer = it => it with { ClientVersion = 1.44f, ForceUpdate = isForced },
        });
        game.ShouldShow(UpdateMessage);
        game.Wait(10);
        // Still no user after the wait: signing in does not go ahead until the message is
        // answered.
        Assert.Null(game.App().User);

        game.Press(Key.Escape);
        // With a forced update the menu never comes, because Escape quits the game, so this wait
        // has to be able to run out without failing the test.
        game.TryUntil(() => game.Scene == SceneNames.MainMenu);

        Assert.Equal((isForced, !isForced, !isForced), (game.HasQuit, game.App().IsPlayableVersion, game.Scene == SceneNames.MainMenu));
    }

    [Fact]
    public void TheUpdateButtonOpensTheStoreAndQuits()
    {
        using var game = new GameDriver(new() { ConfigureServer = it => it with { ClientVersion = 1.44f } });

        game.Tap("Update");

        Assert.Equal([GameApp.Options.StoreUrl], game.Platform.OpenedLinks);
        Assert.True(game.HasQuit);
    }

    [Fact]
    public void ASignInThatCannotBeKeptLeavesTheGameOfflineInsteadOfHanging()
    {
        using var game = GameDriver.AtMainMenu(new() { Profile = BlockSignIn });

        Assert.Equal(SceneNames.MainMenu, game.Scene);
        Assert.Equal((false, "offline-user-uid"), (game.App().IsOnlineUser, game.App().User!.Uid));
    }

    [Fact]
    public void AFailedUserFetchFailsOnceAndOffersAnotherTry()
    {
        using var game = GameDriver.AtMainMenu(new() { Profile = BlockSignIn });
        var calls = new List<string>();

        game.App().GetUser(() => calls.Add("online"), () => calls.Add("failed"), () => calls.Add("again"));
        game.ShouldShow("No Internet Connection");
        // Waits past the six-second fallback, so that a second "failed" from it would show up in
        // the list.
        game.Wait(7);
        game.Tap("TRY AGAIN");

        Assert.Equal(["failed", "again"], calls);
    }

    [Fact]
    public void AnAnswerAfterTheSixSecondFallbackStillBringsTheUserOnline()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        game.Server.Start();
        var calls = new List<string>();

        game.App().GetUser(() => calls.Add("online"), () => calls.Add("failed"));
        // Stretches a single step to 6.1 seconds of game time, so the fallback fires before the
        // server's answer is handled. The scale goes back to 1 before settling, and the late
        // answer then adds "online" after "failed".
        game.World.Time.Scale = 6.1f / GameTime.Step;
        game.Host.Step();
        game.World.Time.Scale = 1;
        game.Settle();

        Assert.Equal(["failed", "online"], calls);
        Assert.Equal(game.OnServer().Uid, game.Platform.UserId);
    }

    /// <summary>
    /// A directory standing at the path of the temporary file makes writing that file fail, so the
    /// sign-in cannot be stored while the other files still can.
    /// </summary>
    private static void BlockSignIn(World world) => Directory.CreateDirectory(world.Files.PathOf("SignIn.json.tmp"));
}
