namespace NimbleBridge.Stage;

/// <summary>Small named integers and texts that outlive a run. Every change is stored at once.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    /// <summary>The stored integer, or the fallback when the key is absent or holds a text.</summary>
    int GetInt(string key, int fallback = 0);

    /// <summary>The stored text, or the fallback when the key is absent or holds an integer.</summary>
    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();
}
