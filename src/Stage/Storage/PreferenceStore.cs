using System.Text.Json;

namespace NimbleBridge.Stage;

/// <summary>Preferences kept as one JSON object in a file.</summary>
public sealed class PreferenceStore : IPreferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly IFiles _files;
    private readonly Action<StorageException> _failed;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <param name="failed">Told when a change cannot be written. It still holds, and is stored with the next one.</param>
    public PreferenceStore(IFiles files, Action<StorageException> failed)
    {
        (_files, _failed) = (files, failed);
        try
        {
            var text = files.ReadText(FileName);
            WasMissing = text is null;
            Read(text ?? "{}");
        }
        catch (JsonException)
        {
            _values.Clear();
            SetAsideAs = files.SetAside(FileName);
        }
    }

    /// <summary>Where the file went when it could not be read, for the player to be told; otherwise null.</summary>
    public string? SetAsideAs { get; }

    /// <summary>There was no file to read: a first start, or one that was lost.</summary>
    public bool WasMissing { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            Write();
        }
    }

    public void DeleteAll()
    {
        _values.Clear();
        Write();
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
        {
            _values[key] = value;
            Write();
        }
    }

    private void Read(string json)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("No preferences.");
        foreach (var (key, value) in entries)
        {
            _values[key] = value.ValueKind == JsonValueKind.String ? value.Deserialize<string>()! : value.Deserialize<int>();
        }
    }

    private void Write()
    {
        try
        {
            _files.WriteText(FileName, JsonSerializer.Serialize(_values, Readable));
        }
        catch (StorageException error)
        {
            _failed(error);
        }
    }
}
