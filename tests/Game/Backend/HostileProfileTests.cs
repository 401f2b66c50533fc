/*
 * Uploads a profile full of unknown ids, markup and an absurd level from one device, then opens
 * that profile on another device that shares the server. The upload goes through Connection.Call
 * directly, so values can be sent that the game would not pick itself. The second game must show
 * the name as plain text and log no crash.
 */
namespace NimbleBridge.Tests.Backend;

/// <summary>Nothing that one player uploads can break another's game.</summary>
public sealed class HostileProfileTests
{
    [Theory]
    [InlineData("Nonsense")]
    [InlineData("CB_Nonsense")]
    [InlineData("77")]
    [InlineData("")]
    public void WhateverOnePlayerUploadsAnotherCanLookAtTheProfile(string id)
    {
        using var hostile = GameDriver.AtMainMenu();
        hostile.Rename("<size=900>Eve");
        // Connection is static and Put names no device, so both uploads are made before the second
        // game starts.
        Put("prefs", new UserProperties { BorderId = id, PortraitId = id, CardBackId = id, CardFaceId = id, TableTopId = id });
        Put("game_progress", new UserGameProgress
        {
            Level = 100_000,
            CompletedAchievements = [id, id],
            CollectedCardBacks = [new() { CardBackId = id, IsCollected = true }, new() { CardBackId = id }, new() { CardBackId = "../x" }],
        });
        var eve = hostile.OnServer();
        // Confirms that the server stored the odd values as sent; had it dropped them, the rest
        // would prove nothing.
        Assert.True(eve.UserGameProgress!.Level == 100_000 && eve.Properties!.BorderId == id);

        using var game = GameDriver.AtMainMenu(new() { SharedServer = hostile.Server });
        game.Popups.ShowPopup(ProfilePopup.ById(eve.Uid));

        game.ShouldShow("<size=900>Eve");
        // Gives the open popup time to go on running, so that a failure after its first appearance
        // is also among the crashes.
        game.Wait(1);
        Assert.Empty(game.Platform.Crashes);

        static void Put(string path, object body) =>
            Connection.Call<BaseResponse>("_any", UrlUtils.GetCallUrl($"/users/current/{path}"), body, HttpMethod.Put, null, null);
    }
}
