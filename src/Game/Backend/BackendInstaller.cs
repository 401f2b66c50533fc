/*
 * Registers the settings and sign-in services, then the managers, whose order here is their
 * starting order.
 */
namespace NimbleBridge.Backend;

/// <summary>The settings, the account and its synchronisation.</summary>
internal static class BackendInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddSingleton<ISettingsService, SettingsService>();
        // Each of these two registrations creates its own RecoveryCodeSignIn singleton.
        services.AddSingleton<IFacebookSdk, RecoveryCodeSignIn>();
        services.AddSingleton<IAppleSignIn, RecoveryCodeSignIn>();
        services.AddManager<TutorialManager>();
        services.AddManager<SyncManager>();
        services.AddManager<Basalt>();
    }
}
