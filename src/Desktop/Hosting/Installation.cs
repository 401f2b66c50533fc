using System.Text.Json;
using NimbleBridge.Backend;
using NimbleBridge.Server;

namespace NimbleBridge.Desktop;

/// <summary>The game as it lies on one computer: its data folder, the profile for the chosen server, and the stand-ins.</summary>
public sealed class Installation : IDisposable
{
    public const string LocalProfile = "profiles/local";
    public const string DatabaseFile = "server.db";

    private const string OptionsFile = "options.json";

    private readonly LaunchOptions _launch;
    private readonly TimeProvider _clock = TimeProvider.System;
    private readonly Stack<IDisposable> _owned = new();
    private readonly DataFolder _data;
    private readonly ICloudServices _server;

    /// <exception cref="LaunchException">The server's address or the options file is unusable.</exception>
    /// <exception cref="StorageException">The data folder cannot be written, or another copy of the game holds it.</exception>
    public Installation(LaunchOptions launch)
    {
        _launch = launch;
        var shared = launch.Server is null ? null : new SharedServer(launch.Server);
        _data = Own(new DataFolder(launch.DataPath));
        try
        {
            Options = ReadOptions();
            Profile = Own(new DataFolder(_data.PathOf(shared is null ? LocalProfile : $"profiles/{shared.ProfileName}")));
            CheckSaveKey();
            _server = (ICloudServices?)shared ?? CreateEmbeddedServer();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The player's files. Each server has its own, so that changing server never costs progress.</summary>
    public DataFolder Profile { get; }

    public AppOptions Options { get; }

    /// <summary>What the window's sound device pulls from.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The stand-ins for a phone's services, given the two things that only the window can do.</summary>
    public PlatformServices CreatePlatform(Func<string, bool> openAddress, Action<string> copyToClipboard)
    {
        var links = new SystemLinks(openAddress);
        var crashReports = new CrashReportFile(LogFile("crashes"));
        return new PlatformServices
        {
            Mixer = Mixer,
            Log = new ConsoleLog(Options.Environment),
            Cloud = _server,
            Analytics = new AnalyticsFile(LogFile("analytics")),
            CrashReports = crashReports,
            Notifications = Own(new StoredNotifications(Profile, _clock, crashReports, DesktopNotifier.Show)),
            Push = new AbsentHardware(),
            Haptics = new AbsentHardware(),
            AppLinks = new LaunchLink(_launch.AppLink),
            Review = new ReviewPage(links, Options.ReviewUrl),
            Share = new ClipboardShare(copyToClipboard),
            Links = links,
        };
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
        {
            owned.Dispose();
        }
    }

    private EmbeddedServer CreateEmbeddedServer() => Own(new EmbeddedServer(new ServerOptions
    {
        DatabasePath = _data.PathOf(DatabaseFile),
        Log = LogFile("server").Append,
        Field = FieldOptions.Embedded,
    }));

    // Falling back to the defaults could change the save key, and so cost the player their saves.
    private AppOptions ReadOptions()
    {
        try
        {
            var strict = new JsonSerializerOptions { PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true };
            var options = JsonSerializer.Deserialize<AppOptions>(_data.ReadText(OptionsFile) ?? "{}", strict) ?? new();
            var environment = _launch.Development ? BuildEnvironment.Development : options.Environment;
            return options.SaveKey.Length > 0
                ? options with { ServerUrl = null, Environment = environment }
                : throw new LaunchException($"Cannot use {_data.PathOf(OptionsFile)}: its saveKey is empty. Take it out to use the usual key.");
        }
        catch (JsonException error)
        {
            throw new LaunchException($"Cannot read {_data.PathOf(OptionsFile)}: {error.Message}", error);
        }
    }

    /// <summary>
    /// A key of the options file's own that opens none of the saves is taken for a mistake, not for damage to all of them: the game
    /// would set them all aside.
    /// </summary>
    private void CheckSaveKey()
    {
        if (Options.SaveKey == new AppOptions().SaveKey)
        {
            return;
        }

        var saves = Directory.EnumerateFiles(Profile.Root, "*" + SaveFormat.Extension)
            .Select(path => Profile.ReadBytes(Path.GetFileName(path)) ?? []).Where(file => file.Length > 0).ToList();
        if (saves.Count > 0 && !saves.Any(file => SaveFormat.Opens(file, Options.SaveKey)))
        {
            throw new LaunchException($"Cannot use {_data.PathOf(OptionsFile)}: its saveKey opens none of the saves in {Profile.Root}. "
                + "Give the key they were written with, or take it out to use the usual one.");
        }
    }

    private RollingFile LogFile(string name) => new(_data.PathOf($"logs/{name}.log"), _clock);

    private T Own<T>(T owned)
        where T : IDisposable
    {
        _owned.Push(owned);
        return owned;
    }
}
