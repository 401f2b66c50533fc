using System.Data.Common;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.RateLimiting;

namespace NimbleBridge.Server;

/// <summary>
/// The road of every request: the caller is checked, the handler runs in one transaction, and its answer goes out as JSON.
/// </summary>
internal sealed class Dispatcher(Database database, Field field, SeasonKeeper seasons, IdleAccountKeeper idle, ServerOptions options)
{
    private const string Bearer = "Bearer ";

    public async Task DispatchAsync<TService>(HttpContext http, Access access, Func<TService, Call, object> handle) where TService : notnull
    {
        try
        {
            await AnswerAsync(http, StatusCodes.Status200OK, await HandleAsync(http, access, handle));
        }
        catch (Exception error)
            when (error is ConnectionResetException || error is OperationCanceledException && http.RequestAborted.IsCancellationRequested)
        {
            http.Abort();
        }
        catch (Exception error)
        {
            var refusal = Explain(error, http);
            if (Database.IsDamage(error))
            {
                await RecoverAsync(http);
            }

            await RefuseAsync(http, refusal);
        }
    }

    public static Task RefuseAsync(HttpContext http, Refusal refusal)
    {
        if (refusal.RetryAfter is { } seconds)
        {
            http.Response.Headers.RetryAfter = $"{seconds}";
        }

        return AnswerAsync(http, refusal.Status, refusal.ToResponse());
    }

    /// <summary>The text stays in small chunks: as one string, a leaderboard would be a large object and cost a full collection.</summary>
    public static async Task AnswerAsync(HttpContext http, int status, object answer)
    {
        var json = new StringBuilder();
        new JsonSerializer().Serialize(new StringWriter(json), answer);
        http.Response.StatusCode = status;
        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.StartAsync();
        var encoder = Encoding.UTF8.GetEncoder();
        foreach (var chunk in json.GetChunks())
        {
            encoder.Convert(chunk.Span, http.Response.BodyWriter, flush: false, out _, out _);
        }

        await http.Response.BodyWriter.FlushAsync();
    }

    private async Task<object> HandleAsync<TService>(HttpContext http, Access access, Func<TService, Call, object> handle)
        where TService : notnull
    {
        var token = TokenHash(http.Request);
        if (!access.HasFlag(Access.Open) && !database.Read((ServerDb db) => db.SignIns.Any(signIn => signIn.TokenHash == token)))
        {
            throw Refusal.Unauthorised();
        }

        var call = await Call.ReadAsync(http.Request);
        await TakeSharedRationAsync(http);
        await seasons.CatchUpAsync();
        await idle.CatchUpAsync();
        if (access.HasFlag(Access.Settle) && await RunAsync(http, token, Access.Read, (Settlement settlement) => settlement.IsDue()))
        {
            await RunAsync(http, token, Access.Write, (Settlement settlement) => settlement.Settle());
        }

        return await RunAsync(http, token, access, (TService service) => handle(service, call));
    }

    /// <summary>Servers that share a database ration a client together there, on top of each one's own ration.</summary>
    private async Task TakeSharedRationAsync(HttpContext http)
    {
        if (database.IsShared && http.GetEndpoint()?.Metadata.GetMetadata<EnableRateLimitingAttribute>()?.PolicyName is { } policy
            && ClientLimits.RationedClient(http, options.Limits) is { } client)
        {
            var (burst, period) = ClientLimits.Of(policy, options.Limits);
            await database.WriteAsync((SharedRations rations) => rations.Take(client, policy, burst, period));
        }
    }

    /// <summary>Work that needs a board which the field is still playing is undone, and done again once the board is there.</summary>
    private async Task<T> RunAsync<TService, T>(HttpContext http, string token, Access access, Func<TService, T> work)
        where TService : notnull
    {
        while (true)
        {
            try
            {
                return access.HasFlag(Access.Write)
                    ? await database.WriteAsync<IServiceProvider, T>(Work)
                    : database.Read<IServiceProvider, T>(Work);
            }
            catch (FieldNotReadyException wait)
            {
                await WaitForFieldAsync(http, wait.Deals);
            }
            catch (WriteNeededException) when (access.HasFlag(Access.SeldomWrite))
            {
                access = Access.Write;
            }
        }

        T Work(IServiceProvider services)
        {
            services.GetRequiredService<Caller>().TokenHash = token;
            return work(services.GetRequiredService<TService>());
        }
    }

    /// <summary>
    /// A caller that waits long without an answer may take the server for lost, so past its patience the field goes on playing and
    /// the caller is told to come back.
    /// </summary>
    private async Task WaitForFieldAsync(HttpContext http, IEnumerable<Deal> deals)
    {
        var played = Task.WhenAll(deals.Select(field.PlayNowAsync));

        // A failure that comes after the caller has had its answer is for the next request to meet.
        _ = played.ContinueWith(failed => failed.Exception, TaskContinuationOptions.OnlyOnFaulted);
        try
        {
            await played.WaitAsync(options.Field.Patience, http.RequestAborted);
        }
        catch (TimeoutException)
        {
            throw Refusal.StillPlaying();
        }
    }

    /// <summary>The next request finds a fresh database, to which the players' games carry their progress as after a lost one.</summary>
    private Task RecoverAsync(HttpContext http) => database.RecoverAsync($"{http.GetEndpoint()?.DisplayName} met a damaged page");

    private static string TokenHash(HttpRequest request) =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(Bearer) ? Secrets.Hash(header[Bearer.Length..]) : "";

    private Refusal Explain(Exception error, HttpContext http)
    {
        if (error is Refusal refusal)
        {
            return refusal;
        }

        if (error is BadHttpRequestException bad)
        {
            return new Refusal(bad.StatusCode, "malformed", "The request can't be read");
        }

        options.Log($"{http.GetEndpoint()?.DisplayName} failed: {error}");
        return error is DbException or DbUpdateException || WriteConflict.Is(error)
            ? Refusal.Unavailable("The server can't use its database")
            : new Refusal(StatusCodes.Status500InternalServerError, "fault", "Something went wrong");
    }
}
