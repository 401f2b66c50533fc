/*
 * Registers what the table needs, in two lifetimes. The analyzer, the interrupted-hand managers
 * and the result sender are singletons and outlive a scene, while the scoped services are created
 * anew for each scope and share one instance of each within it.
 */
namespace NimbleBridge.Table;

/// <summary>The table's services and its scene.</summary>
internal static class TableInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddSingleton<IPlayedCardsAnalyzer, PlayedCardsAnalyzer>();
        services.AddSingleton<IInterruptedHandManager, InterruptedHandManager>();
        services.AddSingleton<IInterruptedTournamentHandManager, InterruptedTournamentHandManager>();

        services.AddSingleton<ResultSender>();
        services.AddManager<DealProgress>();
        services.AddScene<GameScene>(SceneNames.Game);
        services.AddScoped<GameFacade>();
        // Hands out the controller held by the scope's facade, so the collectors work on the same
        // cards as the facade.
        services.AddScoped(scene => scene.GetRequiredService<GameFacade>().CardsController);
        // Both collectors are registered under one interface, and the selector receives them
        // together and picks by HasAutoCollect.
        services.AddScoped<IPlayedCardsCollector, PlayedCardsAutoCollector>();
        services.AddScoped<IPlayedCardsCollector, PlayedCardsManualCollector>();
        services.AddScoped<IPlayedCardsCollectorSelector, PlayedCardsCollectorSelector>();
        services.AddScoped<DealState>();
        services.AddScoped<TableSeating>();
        services.AddScoped<TableIntro>();
        services.AddScoped<FirstDealGuide>();
        services.AddScoped<TrickLoop>();
        services.AddScoped<CardPlay>();
        services.AddScoped<TableReplays>();
        services.AddScoped<TableResults>();
        services.AddScoped<DealEnding>();
        services.AddScoped<GameController>();
        services.AddScoped<TableNavigation>();
    }
}
