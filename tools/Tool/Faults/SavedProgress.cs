using System.Net.Http.Headers;
using Newtonsoft.Json;
using NimbleBridge.Backend;
using NimbleBridge.Desktop;
using NimbleBridge.Foundation;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>What a data folder holds for its player, read from the files and asked of its server, without starting the game.</summary>
internal static class SavedProgress
{
    private static readonly string Key = new AppOptions().SaveKey;

    public static Holdings OnDevice(string folder)
    {
        var profile = Path.Combine(folder, Installation.LocalProfile);
        var player = Decode<Players>(Path.Combine(profile, "in.ser"))?.PlayerProfiles.FirstOrDefault() ?? new Player("Player");
        var backs = Decode<List<CollectedCardBack>>(Path.Combine(profile, "bcc.ser")) ?? [];
        var faces = Decode<List<CollectedCardFace>>(Path.Combine(profile, "fcc.ser")) ?? [];
        var borders = Decode<PlayerPortraitsAndBorders>(Path.Combine(profile, "bap.ser"))?.CollectedBorders ?? [];
        var tableTops = Decode<List<TableTopId>>(Path.Combine(profile, "tt.ser")) ?? [];
        return new Holdings(player.Level, player.XP, player.NimblePoints, [.. player.CompletedLessons.Order()], player.JustPlayDealsCompleted,
            [.. backs.Where(back => back.IsCollected || back.Pieces.Count > 0).Select(back => back.CardBackId).Append("NimbleBridge").Distinct()
                .Order()],
            Holdings.PrizesOf(faces, borders, tableTops.Select(id => id.ToString())), AchievementsIn(profile));
    }

    /// <summary>The account that the folder's sign-in opens, on the folder's own server; empty when it opens none.</summary>
    public static Holdings OnServer(string folder)
    {
        var signIn = Path.Combine(folder, Installation.LocalProfile, FaultCatalogue.SignIn);
        var token = File.Exists(signIn) ? JsonConvert.DeserializeObject<AnonymousSignIn>(File.ReadAllText(signIn))?.Token : null;
        var options = new ServerOptions { DatabasePath = Path.Combine(folder, Installation.DatabaseFile), Log = _ => { } };
        var host = ServerHost.StartAsync(options).GetAwaiter().GetResult();
        try
        {
            using var http = new HttpClient { BaseAddress = host.Address };
            http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token ?? "none");
            using var reply = http.GetAsync("api/users/current").GetAwaiter().GetResult();
            var user = reply.IsSuccessStatusCode
                ? JsonConvert.DeserializeObject<User>(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())
                : null;
            return Holdings.OfServer(user?.UserGameProgress ?? new UserGameProgress());
        }
        finally
        {
            host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>The achievements that the preferences complete, read without setting a damaged file aside.</summary>
    private static string[] AchievementsIn(string profile)
    {
        try
        {
            var values = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, System.Text.Json.JsonElement>>(
                File.ReadAllText(Path.Combine(profile, PreferenceStore.FileName))) ?? [];
            return [.. AchievementFlags.CompletedIdsIn(key => values.TryGetValue(key, out var value)
                && value.ValueKind == System.Text.Json.JsonValueKind.Number ? value.GetInt32() : 0).Order()];
        }
        catch (Exception error) when (error is IOException or System.Text.Json.JsonException)
        {
            return [];
        }
    }

    private static T? Decode<T>(string file) where T : class
    {
        try
        {
            return File.Exists(file) ? JsonConvert.DeserializeObject<T>(SaveFormat.Decode(File.ReadAllBytes(file), Key)) : null;
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or IOException)
        {
            return null;
        }
    }
}
