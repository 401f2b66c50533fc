/*
 * Registers the server's services in two lifetimes. Singletons are shared by the whole server,
 * while scoped services are made anew in each scope, where they all get the same database context.
 */
namespace NimbleBridge.Server;

/// <summary>The server's parts: a few that live as long as it does, and the rest for one transaction each.</summary>
internal static class ServerServices
{
    /// <summary>
    /// A singleton must not take a scoped service in its constructor, for it would hold on to that
    /// scope's context after its transaction. The container disposes of the context when the scope
    /// ends.
    /// </summary>
    public static IServiceCollection AddServerServices(this IServiceCollection services, ServerOptions options) => services
        .AddSingleton(options).AddSingleton(options.Clock)
        .AddSingleton<Database>().AddSingleton<Dice>().AddSingleton<Field>().AddSingleton<SeasonKeeper>().AddSingleton<IdleAccountKeeper>().AddSingleton<Dispatcher>()
        .AddScoped(provider => provider.GetRequiredService<Database>().CreateContext())
        .AddScoped<Caller>().AddScoped<SharedRations>().AddScoped<Ranking>().AddScoped<Profiles>()
        .AddScoped<AccountService>().AddScoped<IdleAccounts>().AddScoped<LinkService>().AddScoped<ProgressService>()
        .AddScoped<DealMaker>().AddScoped<DealStock>().AddScoped<Boards>().AddScoped<ResultRows>()
        .AddScoped<JustPlayService>().AddScoped<ReplayService>()
        .AddScoped<RatingService>().AddScoped<SeasonService>()
        .AddScoped<Entries>().AddScoped<Organiser>().AddScoped<Settlement>().AddScoped<Standings>().AddScoped<TournamentViews>()
        .AddScoped<TournamentService>().AddScoped<TournamentDealService>().AddScoped<LeaderboardService>().AddScoped<RewardService>();
}
