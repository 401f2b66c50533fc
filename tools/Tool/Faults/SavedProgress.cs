using System.Net.Http.Headers;
using Newtonsoft.Json;
using NimbleBridge.Backend;
using NimbleBridge.Desktop;
using NimbleBridge.Foundation;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>
/// What a data folder holds for its player, read from the files that the game's repositories declare and asked of its server, without
/// starting the game. Every repository of progress must keep a record that is read here, or a new file of progress would go unchecked.
/// </summary>
internal sealed class SavedProgress
{
    private static readonly string Key = new AppOptions().SaveKey;

    /// <summary>The records that <see cref="Holdings"/> reads, on the device and here.</summary>
    private static readonly Type[] Read =
        [typeof(Players), typeof(List<CollectedCardBack>), typeof(List<CollectedCardFace>), typeof(PlayerPortraitsAndBorders), typeof(List<TableTopId>)];

    private readonly Dictionary<Type, string> _files;

    /// <summary>The files of progress that <paramref name="repositories"/> declare, each by the record that it keeps.</summary>
    /// <exception cref="InvalidOperationException">A repository keeps progress in a record that is not read here.</exception>
    public SavedProgress(IEnumerable<IRepository> repositories, IReadOnlyList<SaveFile> files)
    {
        Files = files;
        _files = repositories.Where(repository => repository.File.HoldsProgress).ToDictionary(RecordOf, repository => repository.File.Name);
        if (_files.Keys.Except(Read).FirstOrDefault() is { } unread)
        {
            throw new InvalidOperationException($"{_files[unread]} holds progress that the faults tool does not read: teach Holdings what it holds.");
        }
    }

    /// <summary>Every file that the game keeps for the player.</summary>
    public IReadOnlyList<SaveFile> Files { get; }

    public Holdings OnDevice(string folder)
    {
        var player = Decode<Players>(folder)?.PlayerProfiles.FirstOrDefault() ?? new Player("Player");
        var backs = Decode<List<CollectedCardBack>>(folder) ?? [];
        var faces = Decode<List<CollectedCardFace>>(folder) ?? [];
        var borders = Decode<PlayerPortraitsAndBorders>(folder)?.CollectedBorders ?? [];
        var tableTops = Decode<List<TableTopId>>(folder) ?? [];
        return new Holdings(player.Level, player.XP, player.NimblePoints, [.. player.CompletedLessons.Order()], player.JustPlayDealsCompleted,
            [.. backs.Where(back => back.IsCollected || back.Pieces.Count > 0).Select(back => back.CardBackId).Append("NimbleBridge").Distinct()
                .Order()],
            Holdings.PrizesOf(faces, borders, tableTops.Select(id => id.ToString())),
            AchievementsIn(Path.Combine(folder, Installation.LocalProfile)));
    }

    private static Type RecordOf(IRepository repository)
    {
        var type = repository.GetType();
        while (type.BaseType is { } parent && !(type.IsGenericType && type.GetGenericTypeDefinition() == typeof(RepositoryBase<,>)))
        {
            type = parent;
        }

        return type.GetGenericArguments()[1];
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

    private T? Decode<T>(string folder) where T : class
    {
        var file = Path.Combine(folder, Installation.LocalProfile, _files[typeof(T)]);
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
