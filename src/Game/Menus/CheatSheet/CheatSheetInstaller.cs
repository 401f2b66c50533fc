/*
 * Registers the mastery bid service by its class and forwards the interface to that registration
 * instead of building a second one.
 */
namespace NimbleBridge.Menus;

/// <summary>The services behind the cheat sheet.</summary>
internal static class CheatSheetInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddManager<MasteryBidService>();
        services.AddSingleton<IMasteryBidService>(provider => provider.GetRequiredService<MasteryBidService>());
    }
}
