/*
 * Registers TournamentsController as a manager in the service collection it is given.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The tournaments' services.</summary>
internal static class TournamentsInstaller
{
    public static void InstallBindings(IServiceCollection services) => services.AddManager<TournamentsController>();
}
