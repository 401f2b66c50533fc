/*
 * Registers the singletons of the deal area, which are built when first resolved. The engine comes
 * from KestrelImport and not from the container, so that injected services and direct users of
 * KestrelImport share one set of bidding rules.
 */
namespace NimbleBridge.Deals;

/// <summary>Binds the deal in play, the robots and the bidding engine's services.</summary>
internal static class DealsInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddSingleton(_ => KestrelImport.Engine);
        services.AddSingleton<IBiddingService, BiddingService>();
        services.AddSingleton<IBiddingConventionService>(_ =>
            new BiddingConventionService(KestrelImport.Engine, World.Current.Preferences));
        // Preferences are handed over explicitly, and the container supplies the remaining
        // constructor arguments.
        services.AddSingleton<IBiddingSystemService>(provider =>
            ActivatorUtilities.CreateInstance<BiddingSystemService>(provider, World.Current.Preferences));
        services.AddSingleton<Constraints>();
        services.AddSingleton<ConstraintProcessor>();
        services.AddSingleton<BiddingManager>();
        services.AddSingleton<HandGenerator>();
        services.AddSingleton<IAutoClaimingService, AutoClaimingService>();
        services.AddSingleton<ILessonsStateChecker, LessonsStateChecker>();
        services.AddSingleton<IPracticeHandService, PracticeHandService>();
        services.AddManager<BridgeManager>();
    }
}
