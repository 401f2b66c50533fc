namespace NimbleBridge.Foundation;

/// <summary>Waits for the server to be ready. Start-up goes on whatever the outcome, offline if need be.</summary>
public sealed class CloudInit(ICloudServices cloud) : Singleton<CloudInit>
{
    private bool _isInitialized;

    public static bool IsInitialized => InstanceOrNull is { _isInitialized: true };

    protected override void Start() => World.Background.Await(cloud.PrepareAsync(), Finish, error =>
    {
        Log.Error($"The cloud services are not available: {error.Message}");
        GameApp.Platform.CrashReports.Report(error);
        Finish(null);
    });

    private void Finish(Uri? server)
    {
        GameApp.Options = GameApp.Options with { ServerUrl = server };
        _isInitialized = true;
    }
}
