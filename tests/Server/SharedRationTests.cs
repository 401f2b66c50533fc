/*
 * Checks that two servers on one PostgreSQL database count a client's sign-ups and deals together.
 * Requests go to both until the ration of three is used up, and the next one must be refused with
 * the time left to wait. Both servers run on the test's one fake clock, so the waits are exact.
 */
namespace NimbleBridge.Server.Tests;

/// <summary>Servers that share a database ration each client together, however its requests are spread between them.</summary>
public sealed class SharedRationTests : TestServer
{
    protected override RateLimits Limits => new() { SignUpsPerHour = 3, DealsPerMinute = 3, LimitsLoopback = true };

    [PostgresFact]
    public async Task A_client_that_spreads_its_requests_over_two_servers_gets_one_ration_and_is_told_when_it_comes_back()
    {
        await using var other = await StartAnother();
        // Both players sign up on the first server, which takes two of the three sign-ups. The
        // second one's token works on the other server because the database is shared.
        var (here, there) = (await NewPlayer(), On(other, await NewPlayer()));
        var signUps = new[] { (await Stranger().Refused("POST", "../" + AnonymousSignIn.Path)).Status, await SignUpOn(other) };
        var deal = await here.Post<Game>("games");
        // With the deal above these make three, since a reset counts as a deal too.
        int[] deals = [await there.Status("POST", "games"), await here.Status("POST", $"games/{deal.Uid}/reset")];

        Assert.Equal([200, 429], signUps);
        Assert.Equal([200, 200], deals);
        Assert.Equal(3, Stored(db => db.SignIns.Count()));

        // Three deals a minute: the next comes back twenty seconds after the last was taken.
        Assert.Equal((429, 20), await there.Refused("POST", "tournaments/quick"));
        Clock.Advance(TimeSpan.FromSeconds(19));
        Assert.Equal((429, 1), await here.Refused("POST", "tournaments/quick"));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((200, null), await there.Refused("POST", "tournaments/quick"));
    }

    /// <summary>
    /// Fits only a refused sign-up, as it insists on a wait of 60 / 3 = 20 minutes.
    /// </summary>
    private async Task<int> SignUpOn(ServerHost host)
    {
        using var http = new HttpClient();
        using var answer = await http.PostAsync(new Uri(host.Address, AnonymousSignIn.Path), null);
        Assert.Equal(TimeSpan.FromHours(1) / 3, answer.Headers.RetryAfter?.Delta);
        return (int)answer.StatusCode;
    }
}
