using System.Net.Http.Headers;
using Newtonsoft.Json;
using NimbleBridge.Driver;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;
using NimbleBridge.Server;

namespace NimbleBridge.Desktop.Tests;

/// <summary>The server knows nothing of the game's collections and art, so only a test keeps the two in step.</summary>
public sealed class ComputerPlayerTests
{
    [Fact]
    public async Task The_game_knows_everything_that_they_wear_and_every_flag()
    {
        using var folder = new TemporaryFolder();
        await using var server =
            await ServerHost.StartAsync(new ServerOptions { DatabasePath = Path.Combine(folder.Path, "db"), Seed = 1 });
        using var http = new HttpClient { BaseAddress = server.Address };
        using var signedIn = await http.PostAsync(AnonymousSignIn.Path, null);
        var token = JsonConvert.DeserializeObject<AnonymousSignIn>(await signedIn.Content.ReadAsStringAsync())!.Token;
        http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);

        var rankings = JsonConvert.DeserializeObject<PlayerRankingsResponse>(await http.GetStringAsync("api/users/ranking/global"))!;
        Assert.NotEmpty(rankings.Datas);
        Assert.All(rankings.Datas.Select(row => row.User), user =>
        {
            var worn = user.Properties!;
            Assert.Contains(worn.BorderId, Enum.GetNames<PortraitBorderId>());
            Assert.Contains(worn.PortraitId, Enum.GetNames<CardbackId>().Select(back => "CB_" + back));
            Assert.Contains(worn.CardBackId, Enum.GetNames<CardbackId>());
            Assert.Contains(worn.CardFaceId, Enum.GetNames<CardFaceId>());
            Assert.Contains(worn.TableTopId, Enum.GetNames<TableTopId>());
            var flag = Path.Combine(AppContext.BaseDirectory, "content", "art", "flags", user.Country!.Code!.ToLowerInvariant() + ".svg");
            Assert.True(File.Exists(flag), flag);
        });
    }
}
