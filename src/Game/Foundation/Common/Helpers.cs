using System.Globalization;
using Newtonsoft.Json;

namespace NimbleBridge.Foundation;

/// <summary>Small operations that every feature shares.</summary>
public static class Helpers
{
    public static bool IsLandscape => World.Current.Screen.IsLandscape;

    private static IFiles Files => World.Current.Files;

    private static long Now => World.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The whole seconds left until a time in Unix milliseconds; negative once it has passed.</summary>
    public static long CalculateDifferenceFromTimeStamp(long timestamp) => (timestamp - Now) / 1000;

    public static Color GetColorForTier(RatingTier tier) => GetColor(tier switch
    {
        RatingTier.ROOKIE => "#bed6e7",
        RatingTier.BRONZE => "#ffd395",
        RatingTier.SILVER => "#a1f3ff",
        RatingTier.GOLD => "#ffde4e",
        RatingTier.PLATINUM => "#d6f8ee",
        RatingTier.DIAMOND => "#c3fffe",
        RatingTier.CHALLENGER => "#31c575",
        RatingTier.MASTER => "#bf0b35",
        RatingTier.GRAND_MASTER => "#f6de59",
        _ => "#ffffff",
    });

    public static string GetTierName(RatingTier tier) => tier.ToString().Replace('_', ' ');

    public static Color GetColor(string hex) => Color.Hex(hex);

    /// <summary>Reads a JSON file under <c>content/</c>; the default when there is none.</summary>
    public static T? LoadData<T>(string path)
    {
        var file = Resources.PathOf(Path.ChangeExtension(path, ".json"));
        return File.Exists(file) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(file)) : default;
    }

    /// <summary>Reads a JSON file of the player's; the default when there is none, or when it is damaged and has been set aside.</summary>
    public static T? LoadPersistentData<T>(string name)
    {
        var data = default(T);
        return ReadJson(name, json => data = JsonConvert.DeserializeObject<T>(json)) ? data : default;
    }

    /// <returns>False when there is no file, or when it is damaged and has been set aside, perhaps after being read in part.</returns>
    public static bool LoadPersistentDataWithObjectOverwrite(string name, object objectToOverwrite) =>
        ReadJson(name, json => JsonConvert.PopulateObject(json, objectToOverwrite));

    /// <summary>Replaces a JSON file of the player's as a whole. A failure is reported, and leaves the old file.</summary>
    public static bool SaveData<T>(T data, string name) => Saving.Try(files => files.WriteText(name, JsonConvert.SerializeObject(data)));

    public static void DeleteFile(string name) => Saving.Try(files => files.Delete(name));

    public static void RenameFile(string name, string newName)
    {
        if (Files.Exists(name))
        {
            File.Move(Files.PathOf(name), Files.PathOf(newName));
        }
    }

    public static void Shuffle<T>(IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var j = World.Current.Random.Next(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }

    /// <summary>An index drawn with the given weights, which need not add up to 1; -1 when there are none.</summary>
    public static int RandomByProbability(IReadOnlyList<float> probs)
    {
        var rest = World.Current.Random.NextSingle() * probs.Sum();
        for (var i = 0; i < probs.Count; rest -= probs[i++])
        {
            if (rest < probs[i])
            {
                return i;
            }
        }

        return probs.Count - 1;
    }

    /// <summary>A sequence that counts a label from start to end in <paramref name="speed"/> steps.</summary>
    /// <remarks>Towards a negative end it counts the size and shows it negated.</remarks>
    public static IEnumerator<Wait> NumberCounter(
        Label text, int start, int end, float time, int speed, bool playAudio, string format = "g")
    {
        if (start == end)
        {
            yield break;
        }

        text.Text = start.ToString(format, CultureInfo.InvariantCulture);
        using var sound = playAudio ? ReadoutSound.Start(AudioManager.Instance.PlayTrickScoreCounterSound) : null;
        for (var step = 1; step <= speed; step++)
        {
            yield return Wait.Seconds(time / speed);
            var size = (int)Math.Round(start + (Math.Abs(end) - start) * (double)step / speed);
            text.Text = (end < 0 ? -size : size).ToString(format, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A sequence that shows one more character of a label each frame, to the sound of babble.</summary>
    public static IEnumerator<Wait> AnimateRevealText(Label dialog, Action? afterEnd = null)
    {
        using (ReadoutSound.Start(AudioManager.Instance.PlayTextReadoutSound))
        {
            for (var shown = 0; shown <= dialog.CharacterCount; shown++)
            {
                dialog.VisibleCharacters = shown;
                yield return Wait.NextFrame;
            }
        }

        dialog.VisibleCharacters = int.MaxValue;
        afterEnd?.Invoke();
    }

    public static string DisplayWithSuffix(int num) =>
        num + (Math.Abs(num % 100) is >= 11 and <= 13 ? "th" : Math.Abs(num % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" });

    public static string FormatWithCommas(double number) => $"{number:n0}";

    public static string PrependZeros(int number, int length) => $"{number}".PadLeft(length, '0');

    private static bool ReadJson(string name, Action<string> read)
    {
        try
        {
            if (Files.ReadText(name) is not { } json)
            {
                return false;
            }

            read(string.IsNullOrWhiteSpace(json) ? throw new JsonReaderException($"{name} is empty.") : json);
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            CrashReporter.Report(error);
            Saving.Try(files => DamagedFiles.Note(name, files.SetAside(name)));
            return false;
        }
    }
}
