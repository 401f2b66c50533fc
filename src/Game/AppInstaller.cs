namespace NimbleBridge;

/// <summary>The game's features. Managers are created, and start, in the order in which they are installed.</summary>
internal static class AppInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        FoundationInstaller.InstallBindings(services);
        BackendInstaller.InstallBindings(services);
        TournamentsInstaller.InstallBindings(services);
        DealsInstaller.InstallBindings(services);
        TableInstaller.InstallBindings(services);
        MenusInstaller.InstallBindings(services);
        GoalsInstaller.InstallBindings(services);
    }
}
