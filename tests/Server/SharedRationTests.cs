namespace NimbleBridge.Server.Tests;

/// <summary>Servers that share a database ration each client together, however its requests are spread between them.</summary>
public sealed class SharedRationTests : TestServer
{
    protected override RateLimits Limits => new() { SignUpsPerHour = 3, DealsPerMinute = 3, LimitsLoopback = true };

    [PostgresFact]
    public async Task A_client_that_spreads_its_requests_over_two_servers_gets_one_ration()
    {
        await using var other = await StartAnother();
        var (here, there) = (await NewPlayer(), On(other, await NewPlayer()));
        var signUps = new[] { await Stranger().Status("POST", "../" + AnonymousSignIn.Path), await SignUpOn(other) };
        var deal = await here.Post<Game>("games");
        int[] deals =
        [
            await there.Status("POST", "games"), await here.Status("POST", $"games/{deal.Uid}/reset"),
            await there.Status("POST", "tournaments/quick"),
        ];

        Assert.Equal([200, 429], signUps);
        Assert.Equal([200, 200, 429], deals);
        Assert.Equal(3, Stored(db => db.SignIns.Count()));
    }

    private async Task<int> SignUpOn(ServerHost host)
    {
        using var http = new HttpClient();
        using var answer = await http.PostAsync(new Uri(host.Address, AnonymousSignIn.Path), null);
        return (int)answer.StatusCode;
    }
}
