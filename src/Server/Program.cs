/*
 * Reads the command line into ServerOptions, starts the host and keeps it up until the process is
 * told to stop. Main declares the options and passes RunAsync a delegate that builds the settings,
 * so that a failure there, such as an unreadable certificate, is reported like a failed start.
 * Errors that the thread validator or Proxies add to the parse result keep the action from running
 * at all.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace NimbleBridge.Server;

/// <summary>Runs the server alone, for players who share it.</summary>
internal static class Program
{
    /// <summary>More than the solver can keep busy on most machines; beyond it, threads only cost memory.</summary>
    internal static readonly int MostThreads = Math.Max(64, Environment.ProcessorCount);

    private static Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data") { Description = "The folder of the database", DefaultValueFactory = _ => StandardFolder() };
        var database = new Option<string>("--database")
        {
            Description = "A PostgreSQL database that servers may share, as postgres://user@host/name or a connection string; "
                + "by default a SQLite file in the data folder",
        };
        // The default is a loopback address, so other machines reach the server only when another
        // one is given.
        var url = new Option<string>("--url") { Description = "Where to listen", DefaultValueFactory = _ => "http://127.0.0.1:8080" };
        var certificate = new Option<string>("--certificate") { Description = "A PEM certificate, for an https address" };
        var key = new Option<string>("--key") { Description = "Its PEM key, unless that is in the same file" };
        var proxies = new Option<IPNetwork[]>("--proxies")
        {
            Description = "Proxies on other machines, such as a load balancer, whose X-Forwarded-For names the client: "
                + "addresses or networks, such as 10.0.0.0/24",
            CustomParser = Proxies,
            AllowMultipleArgumentsPerToken = true,
        };
        var threads = new Option<int>("--threads")
        {
            Description = "Threads for the computer players",
            DefaultValueFactory = _ => FieldOptions.ThreadsForMachine,
        };
        threads.Validators.Add(result =>
        {
            // Both ends are allowed. With 8 processors MostThreads is 64, so 64 passes while 0 and
            // 65 are refused.
            if (result.GetValueOrDefault<int>() is var count && (count < 1 || count > MostThreads))
            {
                result.AddError($"--threads must be from 1 to {MostThreads}.");
            }
        });
        var command = new RootCommand("The Nimble Bridge server") { data, database, url, certificate, key, proxies, threads };
        // The delegate isn't run here: RunAsync calls it inside its try block.
        command.SetAction((parsed, stop) => RunAsync(stop, () =>
        {
            // The game's own server shares the solver with a table; this one gives it to the field.
            DdsHelper.Reserve(parsed.GetValue(threads));
            // Options without a default come back as null when absent. A null key makes
            // CreateFromPemFile look for the key in the certificate's own file.
            return new ServerOptions
            {
                DatabasePath = Path.Combine(parsed.GetRequiredValue(data), "server.db"),
                Postgres = parsed.GetValue(database),
                Url = parsed.GetRequiredValue(url),
                Certificate = parsed.GetValue(certificate) is { } file
                    ? X509Certificate2.CreateFromPemFile(file, parsed.GetValue(key))
                    : null,
                Field = new FieldOptions { Threads = parsed.GetValue(threads) },
                Limits = new RateLimits { Proxies = parsed.GetValue(proxies) ?? [] },
            };
        }));
        // Ctrl+C or a termination signal cancels the token given to RunAsync, and the server then
        // has ten seconds to shut down before the process is ended.
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = TimeSpan.FromSeconds(10) });
    }

    private static async Task<int> RunAsync(CancellationToken stop, Func<ServerOptions> options)
    {
        try
        {
            // Disposal on leaving the block stops the server, after a normal stop as well as after
            // an error.
            await using var server = await ServerHost.StartAsync(options());
            Console.WriteLine($"Listening on {server.Address}");
            // Waits for the stop signal only. Without SuppressThrowing the cancellation would
            // surface as an exception and the exit code 0 would not be reached.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DbException or DbUpdateException
            or CryptographicException or FormatException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The server can't start: {error.Message}");
            return 1;
        }
    }

    private static IPNetwork[] Proxies(ArgumentResult result)
    {
        var proxies = new List<IPNetwork>();
        foreach (var proxy in result.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.RemoveEmptyEntries)))
        {
            if (IPNetwork.TryParse(proxy, out var network))
            {
                proxies.Add(network);
            }
            else if (IPAddress.TryParse(proxy, out var address))
            {
                proxies.Add(new IPNetwork(address, address.AddressFamily == AddressFamily.InterNetworkV6 ? 128 : 32));
            }
            else
            {
                // The loop goes on, so one run can name several bad entries.
                result.AddError($"--proxies: {proxy} is neither an address nor a network.");
            }
        }

        return [.. proxies];
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet.
    /// </summary>
    private static string StandardFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "NimbleBridgeServer");
}
