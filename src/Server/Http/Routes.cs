/*
 * Connects addresses to service methods. Map sets up the health check and the fallback itself,
 * then gives each area a group of routes. Route turns one row into an endpoint: the dispatcher
 * checks the caller, fetches the service named by the type argument and runs the handler in a
 * transaction. The access flags steer it on the way: Open skips the sign-in check, Settle runs a
 * due settlement first, and Write or SeldomWrite decide whether the handler may change the
 * database.
 */
namespace NimbleBridge.Server;

/// <summary>Every address that the server answers.</summary>
internal static class Routes
{
    private const string Get = "GET", Post = "POST", Put = "PUT", Delete = "DELETE";
    private const Access Read = Access.Read, Write = Access.Write, Settle = Access.Settle;

    public static void Map(WebApplication app)
    {
        app.MapGet("/healthcheck", async http =>
        {
            // This answer bypasses DispatchAsync, so it takes no token, ration or transaction. A
            // database that can't be used gives 503, which a load balancer can act on by status
            // alone.
            var (status, health) = await http.RequestServices.GetRequiredService<Database>().IsUsableAsync()
                ? (StatusCodes.Status200OK, "ok")
                : (StatusCodes.Status503ServiceUnavailable, "unhealthy");
            await Dispatcher.AnswerAsync(http, status, new { status = health });
        });
        // Open, because a caller who signs in for the first time has no token to show. The policy
        // named here also picks the ration that the dispatcher takes from a shared database.
        app.Route<AccountService>(Post, "/" + AnonymousSignIn.Path, Write | Access.Open, (accounts, _) => accounts.SignInAnonymously())
            .RequireRateLimiting(ClientLimits.SignUps);
        // The explicit pattern also catches paths that look like file names, which the default
        // fallback pattern leaves out, so they too get the JSON 404.
        app.MapFallback("{*path}", http => Dispatcher.RefuseAsync(http, Refusal.NotFound("address")));

        var api = app.MapGroup("/api");
        // The options are themselves the service here. Without Open, even this address needs a
        // valid token.
        api.Route<ServerOptions>(Get, "/client_version", Read, (options, _) =>
            new AppVersion { Version = options.ClientVersion, ForceUpdate = options.ForceUpdate, Url = options.AppUrl });
        MapOwnAccount(api.MapGroup("/users/current"));
        MapOtherUsers(api.MapGroup("/users"));
        MapJustPlay(api.MapGroup("/games"));
        MapTournaments(api.MapGroup("/tournaments"));
        MapTournamentDeal(api.MapGroup("/tournaments/{kind}/{tournament}/games/{game}"));
    }

    private static void MapOwnAccount(RouteGroupBuilder own)
    {
        // Runs as a read first. If the work throws WriteNeededException, the dispatcher starts the
        // handler again from the beginning in a write transaction, so only the calls that need it
        // pay for one.
        own.Route<AccountService>(Get, "", Read | Access.SeldomWrite, (accounts, _) => accounts.Current());
        own.Route<AccountService>(Put, "", Write, (accounts, call) => accounts.Rename(call.Body<NameChange>("username")));
        own.Route<AccountService>(Delete, "", Write, (accounts, _) => accounts.Delete());
        own.Route<AccountService>(Put, "/prefs", Write, (accounts, call) => accounts.Dress(call.Body<UserProperties>("card_back_id")));
        own.Route<ProgressService>(Put, "/game_progress", Write,
            (progress, call) => progress.Store(call.Body<UserGameProgress>("total_xp_points")));
        own.Route<ProgressService>(Post, "/game_progress/check", Write, (progress, _) => progress.ConfirmForcedUpdate());
        // The check alone of the four link routes is Read; the other three run in a write
        // transaction.
        own.Route<LinkService>(Post, "/account/{provider}/_check", Read,
            (links, call) => links.Check(call.Provider, call.Body<SocialToken>()));
        own.Route<LinkService>(Post, "/account/{provider}/_connect", Write,
            (links, call) => links.Connect(call.Provider, call.Body<SocialToken>()));
        own.Route<LinkService>(Post, "/account/{provider}/_load", Write,
            (links, call) => links.Load(call.Provider, call.Body<SocialToken>()));
        own.Route<LinkService>(Post, "/account/{provider}/_disconnect", Write, (links, call) => links.Disconnect(call.Provider));
        own.Route<RatingService>(Get, "/rating", Read, (ratings, _) => ratings.Current());
        own.Route<RatingService>(Post, "/rating/check", Write, (ratings, _) => ratings.ConfirmNewSeason());
    }

    private static void MapOtherUsers(RouteGroupBuilder users)
    {
        users.Route<RatingService>(Get, "/ranking/global", Read, (ratings, _) => ratings.GlobalRankings());
        // The path /users/current fits this pattern too, but a literal segment outranks a
        // parameter, so it still reaches the route in MapOwnAccount.
        users.Route<AccountService>(Get, "/{user}", Read, (accounts, call) => accounts.Find(call.User));
        users.Route<ReplayService>(Get, "/{user}/games/{game}/replay", Read, (replays, call) => replays.Find(call.User, call.Game));

        // The game names the kind that it last entered, which for a past tournament may be another. The deal's id says all.
        users.Route<ReplayService>(Get, "/{user}/tournaments/{kind}/{tournament}/games/{game}/replay", Read,
            (replays, call) => replays.Find(call.User, call.Game));
    }

    private static void MapJustPlay(RouteGroupBuilder games)
    {
        games.Route<JustPlayService>(Post, "", Write, (deals, _) => deals.Next()).RequireRateLimiting(ClientLimits.Deals);
        // The deal's id in the path isn't handed on. A reset draws on the same ration as a new
        // deal, so it is no way round that limit.
        games.Route<JustPlayService>(Post, "/{game}/reset", Write, (deals, _) => deals.Fresh()).RequireRateLimiting(ClientLimits.Deals);
        games.Route<JustPlayService>(Put, "/{game}", Write, (deals, call) => deals.Finish(call.Game, call.Body<GameResult>("bids")));
        games.Route<JustPlayService>(Get, "/board", Read, (deals, call) => deals.Played(call.Page));
        games.Route<JustPlayService>(Get, "/{game}/board", Read, (deals, call) => deals.Board(call.Game));
    }

    private static void MapTournaments(RouteGroupBuilder all)
    {
        // With Settle, the dispatcher first asks in a read transaction whether a settlement is
        // due, and if so settles in a write transaction of its own. The handler then starts in a
        // later transaction and sees the settled state.
        all.Route<TournamentService>(Get, "", Settle, (tournaments, _) => tournaments.Overview());
        all.Route<TournamentService>(Get, "/_recent", Settle, (tournaments, _) => tournaments.Recent());
        // The flags combine: a due settlement comes first, then entering is tried as a read, and
        // it is repeated as a write only if it asks for that.
        all.Route<TournamentService>(Post, "/{kind}", Settle | Access.SeldomWrite, (tournaments, call) => tournaments.Enter(call.Kind))
            .RequireRateLimiting(ClientLimits.Deals);

        // The handlers of this group pass on the tournament's id but not the kind, which only
        // shapes the address.
        var one = all.MapGroup("/{kind}/{tournament}");
        one.Route<TournamentService>(Get, "", Settle, (tournaments, call) => tournaments.Find(call.Tournament));
        one.Route<TournamentService>(Post, "/reset", Write, (tournaments, call) => tournaments.Skip(call.Tournament));
        one.Route<LeaderboardService>(Get, "/score", Settle, (boards, call) => boards.OwnScores(call.Tournament));
        one.Route<LeaderboardService>(Get, "/board", Settle, (boards, call) => boards.Overall(call.Tournament, call.Page));
        // A GET that runs in a write transaction: Settle covers only the settlement before it, so
        // Write is needed for the handler's own changes.
        one.Route<RewardService>(Get, "/reward", Settle | Write, (rewards, call) => rewards.Collect(call.Tournament));
    }

    private static void MapTournamentDeal(RouteGroupBuilder deal)
    {
        deal.Route<TournamentDealService>(Put, "", Write,
            (deals, call) => deals.Finish(call.Tournament, call.Game, call.Body<GameResult>("bids")));
        // Also a GET with Write, unlike the plain reads of the Elo and the progress below.
        deal.Route<TournamentDealService>(Get, "/score", Settle | Write, (deals, call) => deals.ViewScore(call.Tournament, call.Game));
        deal.Route<TournamentDealService>(Get, "/elo", Read, (deals, call) => deals.Elo(call.Tournament, call.Game));
        deal.Route<TournamentDealService>(Get, "/progress", Read, (deals, call) => deals.Progress(call.Tournament, call.Game));
        deal.Route<TournamentDealService>(Post, "/progress", Write,
            (deals, call) => deals.StoreProgress(call.Tournament, call.Game, call.Body<Hand>("game_id")));
        deal.Route<LeaderboardService>(Get, "/board", Settle,
            (boards, call) => boards.Deal(call.Tournament, call.Game, call.IsSummarized, call.Page));
    }

    /// <summary>
    /// The returned builder lets a row add its rate limit. The handler's result is an object that
    /// the dispatcher writes as JSON, so handlers never touch the response.
    /// </summary>
    private static IEndpointConventionBuilder Route<TService>(
        this IEndpointRouteBuilder routes, string method, string path, Access access, Func<TService, Call, object> handle)
        where TService : notnull
    {
        // Fetched while the routes are being mapped, from the application's services and not a
        // request's. The dispatcher must therefore be registered before Map runs, and all requests
        // to a route share it.
        var dispatcher = routes.ServiceProvider.GetRequiredService<Dispatcher>();
        return routes.MapMethods(path, [method], http => dispatcher.DispatchAsync(http, access, handle));
    }
}
