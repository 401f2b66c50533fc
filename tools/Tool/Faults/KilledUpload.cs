using System.Diagnostics;
using NimbleBridge.Desktop;
using NimbleBridge.Driver;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>
/// The real executable, with its sign-in lost, is killed while its first upload to the new account is on its way, and started again:
/// the device and the server must both end with the progress, deal count included. The game reaches the folder's server through a
/// front that holds that upload, so the game talks to it as to a shared server, from that server's own profile folder.
/// </summary>
internal static class KilledUpload
{
    public const string Name = "a carry-over whose first upload is cut short by killing the game";

    public static FaultOutcome Run(string folder, VirtualDisplay display, SavedProgress saved)
    {
        var before = saved.OnDevice(folder);
        var (told, said, problems) = (new List<string>(), new List<string>(), new List<string>());
        var local = Path.Combine(folder, Installation.LocalProfile);
        File.Delete(Path.Combine(local, FaultCatalogue.SignIn));
        var options = new ServerOptions { DatabasePath = Path.Combine(folder, Installation.DatabaseFile), Field = FieldOptions.OnDemand, Log = _ => { } };
        var host = ServerHost.StartAsync(options).GetAwaiter().GetResult();
        try
        {
            using var front = new ServerFront(host.Address);
            var shared = Path.Combine(folder, "profiles", new SharedServer(front.Address).ProfileName);
            Directory.Move(local, shared);
            var held = front.HoldOnce(HttpMethod.Put, ServerFaults.ProgressPath);
            using (var game = Start(display, folder, front, told, said))
            {
                if (!held.Wait(TimeSpan.FromSeconds(RealFaults.Patience)))
                {
                    problems.Add("the game never sent the new account its progress");
                }

                game.Kill();
                game.WaitForExit();
            }

            using (var game = Start(display, folder, front, told, said))
            {
                VirtualDisplay.WaitUntil(() => RealFaults.Count(told) > 0 || game.HasExited, RealFaults.Patience);
                Thread.Sleep(TimeSpan.FromSeconds(5));
                RealFaults.Quit(game, display);
            }

            Directory.Move(shared, local);
        }
        finally
        {
            host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }

        var after = saved.OnDevice(folder);
        var fault = new Fault(Name, FaultCatalogue.Untouched, ReplacesFile: true);
        lock (told)
        {
            problems.AddRange(fault.Judge(before, after, SavedProgress.OnServer(folder), told));
            return new FaultOutcome(Name, "real process", before, after, [.. told], problems);
        }
    }

    private static Process Start(VirtualDisplay display, string folder, ServerFront front, List<string> told, List<string> said)
    {
        var game = VirtualDisplay.StartGame(display.Name, "--data", folder, "--dev", "--server", front.Address.AbsoluteUri);
        game.ErrorDataReceived += (_, line) => RealFaults.Note(line.Data, told, said);
        game.BeginErrorReadLine();
        return game;
    }
}
