using Microsoft.Extensions.Time.Testing;
using NimbleBridge.Foundation;
using NimbleBridge.Stage;

namespace NimbleBridge.Desktop.Tests;

/// <summary>The desktop's stand-ins for a phone's services.</summary>
public sealed class StandInTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nimble-").FullName;
    private readonly FakeTimeProvider _clock = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ALogFileStaysWithinItsLimitAndKeepsTheNewest()
    {
        var file = new RollingFile(Path.Combine(_folder, "a.log"), _clock, maxBytes: 1000);
        Enumerable.Range(0, 500).ToList().ForEach(number => file.Append($"entry {number}"));

        Assert.InRange(Directory.GetFiles(_folder).Sum(path => new FileInfo(path).Length), 900, 2000);
        Assert.EndsWith("entry 499\n", File.ReadAllText(Path.Combine(_folder, "a.log")));
    }

    [Fact]
    public void NotificationsOutliveARunAndShowOnceAndOnlyWithConsent()
    {
        using var files = new DataFolder(_folder);
        var shown = new List<string>();
        StoredNotifications Open() => new(files, _clock, new CrashReportFile(new(files.PathOf("c"), _clock)), due => shown.Add(due.Title));
        LocalNotification In(int minutes, string channel) =>
            new(channel, $"{channel} {minutes}", "", _clock.GetUtcNow().AddMinutes(minutes));

        int missed, later;
        using (var first = Open())
        {
            first.RegisterChannel(new("agreed", "", 3, ""));
            (missed, later, _) = (first.Send(In(1, "agreed")), first.Send(In(10, "agreed")), first.Send(In(10, "unasked")));
        }

        _clock.Advance(TimeSpan.FromMinutes(5));
        using var second = Open();
        Assert.Equal((false, true), (second.IsScheduled(missed), second.IsScheduled(later)));
        _clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(["agreed 10"], shown);
    }

    [Fact]
    public async Task TheDataFolderAndAllInItAreThePlayersAloneAlsoWhenAnEarlierRunLeftThemOpen()
    {
        const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        const UnixFileMode open = (UnixFileMode)0b_111_101_101, readOnly = (UnixFileMode)0b_100_100_100;
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(Path.Combine(data, "profiles/local"), open);
        Directory.CreateDirectory(Path.Combine(data, "logs"), open);
        var (save, log, outside) = (Path.Combine(data, "profiles/local/in.ser"), Path.Combine(data, "logs/server.log"),
            Path.Combine(_folder, "elsewhere.txt"));
        foreach (var file in new[] { save, log, outside })
        {
            File.WriteAllText(file, "earlier");
            File.SetUnixFileMode(file, readOnly | UnixFileMode.UserWrite);
        }

        File.SetUnixFileMode(save, readOnly);
        File.CreateSymbolicLink(Path.Combine(data, "link"), outside);

        using (var installation = new Installation(new() { DataPath = data }))
        {
            var platform = installation.CreatePlatform(_ => true, _ => { });
            platform.Analytics.LogEvent("App Open", null);
            await platform.Cloud.PrepareAsync();
        }

        var entries = new DirectoryInfo(data).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Where(entry => entry.LinkTarget is null).Append(new DirectoryInfo(data)).ToDictionary(entry => entry.FullName[data.Length..]);
        Assert.All(entries.Values, entry => Assert.Equal((UnixFileMode)0, entry.UnixFileMode & ~owner));
        Assert.Equal([owner, owner, owner & ~UnixFileMode.UserExecute, UnixFileMode.UserRead, readOnly | UnixFileMode.UserWrite],
            new[] { "", "/logs", "/server.db", "/profiles/local/in.ser" }.Select(name => entries[name].UnixFileMode)
                .Append(File.GetUnixFileMode(outside)));
    }

    [Theory]
    [InlineData("https://example.com", true)]
    [InlineData("mailto:?subject=Hi", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebAndMailAddressesAreOpened(string address, bool opened) =>
        Assert.Equal(opened, new SystemLinks(_ => true).Open(address));

    [Fact]
    public void EachServerHasItsOwnProfileAndARemoteOneNeedsHttps()
    {
        string Profile(string? server)
        {
            using var installation = new Installation(new() { DataPath = _folder, Server = server is null ? null : new Uri(server) });
            return installation.Profile.Root;
        }

        Assert.Distinct(new[] { null, "http://localhost:5000", "http://localhost:5001", "https://example.com/a" }.Select(Profile));
        Assert.Equal(Profile("https://example.com/a"), Profile("https://EXAMPLE.com/a/"));
        Assert.Throws<LaunchException>(() => Profile("http://example.com"));
    }

    [Theory]
    [InlineData("", "its saveKey is empty")]
    [InlineData("club-key", "its saveKey opens none of the saves in")]
    public void AnOptionsFileWhoseSaveKeyCannotBeRightIsNamedAndNoSaveIsTouched(string key, string message)
    {
        var saves = Path.Combine(_folder, Installation.LocalProfile);
        Directory.CreateDirectory(saves);
        var player = NimbleBridge.Backend.SaveFormat.Encode("""{"PlayerProfiles":[{"XP":70}]}""", new AppOptions().SaveKey);
        File.WriteAllBytes(Path.Combine(saves, "in.ser"), player);
        File.WriteAllBytes(Path.Combine(saves, "tt.ser"), []);
        var options = Path.Combine(_folder, "options.json");
        File.WriteAllText(options, $$"""{ "saveKey": "{{key}}" }""");

        var refusal = Assert.Throws<LaunchException>(() => new Installation(new() { DataPath = _folder }));

        Assert.StartsWith($"Cannot use {options}: {message}", refusal.Message);
        Assert.Equal(["in.ser", "tt.ser"], Directory.GetFiles(saves, "*.ser*").Select(Path.GetFileName).Order());
        Assert.Equal(player, File.ReadAllBytes(Path.Combine(saves, "in.ser")));

        File.WriteAllBytes(Path.Combine(saves, "in.ser"), NimbleBridge.Backend.SaveFormat.Encode("{}", "club-key"));
        File.WriteAllText(options, """{ "saveKey": "club-key" }""");
        using var installation = new Installation(new() { DataPath = _folder });
        Assert.Equal("club-key", installation.Options.SaveKey);
    }

    [Fact]
    public void TheOptionsFileOverridesTheDefaultsAndABadOneStopsTheLaunch()
    {
        File.WriteAllText(Path.Combine(_folder, "options.json"), "{ oops");
        Assert.Throws<LaunchException>(() => new Installation(new() { DataPath = _folder }));

        File.WriteAllText(Path.Combine(_folder, "options.json"), """{ "feedbackEmail": "club@example.org" }""");
        using var installation = new Installation(new() { DataPath = _folder });
        Assert.Equal(new AppOptions { FeedbackEmail = "club@example.org" }, installation.Options);
    }
}
