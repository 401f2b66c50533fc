namespace NimbleBridge.Backend;

/// <summary>Says what the account's copy brings that the device lacked, when another device has added to it.</summary>
internal static class ProgressGains
{
    public const string Opening = "Progress from another device on your account is here now: ";

    /// <summary>Null when the copy brings nothing that the player would miss.</summary>
    public static string? Between(UserGameProgress local, UserGameProgress server)
    {
        var gains = new (int Count, string One, string Many)[]
        {
            (New(server.CompletedLessons, local.CompletedLessons), "a lesson", "lessons"),
            (New(Backs(server), Backs(local)), "a card back", "card backs"),
            (New(Faces(server), Faces(local)), "a card face", "card faces"),
            (New(server.AcquiredBorders, local.AcquiredBorders), "a border", "borders"),
            (New(server.AcquiredTableTops, local.AcquiredTableTops), "a table top", "table tops"),
            (New(server.CompletedAchievements, local.CompletedAchievements), "an achievement", "achievements"),
            (Math.Max(server.XP - local.XP, 0), "1 experience point", "experience points"),
        };
        var told = gains.Where(gain => gain.Count > 0).Select(gain => gain.Count == 1 ? gain.One : $"{gain.Count} {gain.Many}").ToList();
        return told.Count == 0 ? null : Opening + string.Join(", ", told) + ".";
    }

    private static int New<T>(IEnumerable<T>? server, IEnumerable<T>? local) => (server ?? []).Distinct().Except(local ?? []).Count();

    private static IEnumerable<string>? Backs(UserGameProgress progress) => progress.CollectedCardBacks?.Select(back => back.CardBackId);

    private static IEnumerable<string>? Faces(UserGameProgress progress) => progress.CollectedCardFaces?.Select(face => face.CardFaceId);
}
