using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Http;

namespace NimbleBridge.Server.Tests;

/// <summary>What keeps one client from making the server work without end.</summary>
public sealed class LimitTests : TestServer
{
    protected override RateLimits Limits => new() { SignUpsPerHour = 3, DealsPerMinute = 2, LimitsLoopback = true };

    [Fact]
    public async Task Sign_ups_beyond_the_ration_are_refused_with_429_and_those_already_in_play_on()
    {
        var players = new[] { await NewPlayer(), await NewPlayer(), await NewPlayer() };

        using var refused = await new HttpClient().PostAsync(new Uri(Address, AnonymousSignIn.Path), null);

        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.True(refused.Headers.RetryAfter?.Delta > TimeSpan.Zero);
        Assert.Equal("too_many", JsonConvert.DeserializeObject<BaseResponse>(await refused.Content.ReadAsStringAsync())!.Error!.Code);
        Assert.All(await Task.WhenAll(players.Select(player => player.Status("GET", "users/current"))), status => Assert.Equal(200, status));
        Assert.Equal(3, Stored(db => db.SignIns.Count()));
    }

    [Fact]
    public async Task New_deals_and_entries_are_rationed_for_the_address_while_finishing_and_everything_else_goes_on()
    {
        var (first, second) = (await NewPlayer(), await NewPlayer());
        var deal = await first.Post<Game>("games");
        var other = await second.Post<Game>("games");

        int[] refused =
        [
            await first.Status("POST", "games"), await second.Status("POST", $"games/{other.Uid}/reset"),
            await second.Status("POST", "tournaments/quick"),
        ];
        Assert.Equal([429, 429, 429], refused);
        await first.Text("PUT", "games/" + deal.Uid, Table.Play(deal, Table.PassOut));
        Assert.Equal(200, await second.Status("PUT", "users/current", new NameChange { Username = "Ada" }));
    }

    [Fact]
    public void A_client_is_its_IPv4_address_or_its_IPv6_network()
    {
        string[] addresses = ["10.0.0.1", "::ffff:10.0.0.1", "2001:db8:1:2:3:4:5:6", "2001:db8:1:2:ffff::1", "2001:db8:1:3::1"];

        var clients = addresses.Select(address => ClientLimits.ClientOf(IPAddress.Parse(address))).ToList();

        Assert.Equal(["10.0.0.1", "10.0.0.1", "2001:db8:1:2::", "2001:db8:1:2::", "2001:db8:1:3::"], clients);
    }

    [Theory]
    [InlineData("203.0.113.7", "forwarded 203.0.113.7")]
    [InlineData("198.51.100.1, 203.0.113.7", "forwarded 203.0.113.7")]
    [InlineData("203.0.113.7:5123", "forwarded 203.0.113.7")]
    [InlineData("[2001:db8:1:2::5]:443", "forwarded 2001:db8:1:2::")]
    [InlineData("2001:db8:1:2::6", "forwarded 2001:db8:1:2::")]
    [InlineData("203.0.113.7, 127.0.0.1", "forwarded loopback")]
    [InlineData("somebody", "forwarded unreadable")]
    [InlineData(" , ", null)]
    public void A_proxy_on_this_machine_names_the_client_by_the_last_address_that_it_forwards(string header, string? client)
    {
        var headers = new HeaderDictionary { ["X-Forwarded-For"] = header };

        Assert.Equal(client, ClientLimits.ForwardedClient(headers));
    }

    [Theory]
    [InlineData("10.0.0.5", "203.0.113.7", "")]
    [InlineData("10.0.0.5", "203.0.113.7", "10.0.0.6")]
    [InlineData("forwarded 203.0.113.7", "203.0.113.7", "10.0.0.5")]
    [InlineData("forwarded 203.0.113.7", "203.0.113.7", "10.0.0.0/24")]
    [InlineData("forwarded 203.0.113.7", "203.0.113.7, 10.0.0.9", "10.0.0.0/24")]
    [InlineData("forwarded 203.0.113.7", "203.0.113.7, 10.0.0.9", "10.0.0.5, 10.0.0.9")]
    [InlineData("forwarded 10.0.0.1", "10.0.0.1, 10.0.0.9", "10.0.0.0/24")]
    [InlineData("forwarded 2001:db8:1:2::", "2001:db8:1:2::5", "2001:db8:ff::/48")]
    public void Only_a_proxy_that_the_setting_names_is_believed_when_it_forwards_a_client(
        string client, string header, string proxies)
    {
        var trusted = proxies.Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(proxy => proxy.Contains('/') ? IPNetwork.Parse(proxy) : new IPNetwork(IPAddress.Parse(proxy), 32)).ToList();
        var sender = IPAddress.Parse(client.Contains("2001") ? "2001:db8:ff::1" : "10.0.0.5");
        Assert.Equal(client, ClientLimits.ClientFor(sender, new HeaderDictionary { ["X-Forwarded-For"] = header }, trusted));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("100000")]
    [InlineData("many")]
    public async Task The_standalone_server_refuses_a_thread_count_out_of_bounds(string threads)
    {
        var server = Path.ChangeExtension(typeof(ServerHost).Assembly.Location, null);
        var start = new ProcessStartInfo(server, ["--threads", threads, "--data", Path.GetDirectoryName(DatabasePath)!])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };

        using var process = Process.Start(start)!;
        var error = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains(threads == "many" ? "many" : $"--threads must be from 1 to {Program.MostThreads}.", error);
    }
}

/// <summary>Loopback is the machine itself, whose tools sign up many players at once.</summary>
public sealed class LoopbackLimitTests : TestServer
{
    [Fact]
    public async Task Loopback_is_not_rationed_by_default()
    {
        var limits = new RateLimits();
        for (var i = 0; i <= limits.SignUpsPerHour; i++)
        {
            await NewPlayer();
        }

        var player = await NewPlayer();
        for (var i = 0; i <= limits.DealsPerMinute; i++)
        {
            await player.Text("POST", $"games/{(await player.Post<Game>("games")).Uid}/reset");
        }
    }
}

/// <summary>A shared server behind a proxy on its own machine, where every request comes from loopback.</summary>
public sealed class ProxiedLimitTests : TestServer
{
    protected override RateLimits Limits => new() { SignUpsPerHour = 2 };

    [Fact]
    public async Task Each_client_that_a_local_proxy_forwards_is_rationed_while_the_machine_itself_is_not()
    {
        int[] first = [await SignUp("203.0.113.7"), await SignUp("198.51.100.1, 203.0.113.7"), await SignUp("203.0.113.7")];
        int[] others = [await SignUp("203.0.113.8"), await SignUp("127.0.0.1"), await SignUp("127.0.0.1"), await SignUp("127.0.0.1")];
        int[] own = [await SignUp(null), await SignUp(null), await SignUp(null)];

        Assert.Equal([200, 200, 429], first);
        Assert.Equal([200, 200, 200, 429], others);
        Assert.Equal([200, 200, 200], own);
    }

    private async Task<int> SignUp(string? forwardedFor)
    {
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Address, AnonymousSignIn.Path));
        if (forwardedFor is not null)
        {
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        }

        using var response = await http.SendAsync(request);
        return (int)response.StatusCode;
    }
}
