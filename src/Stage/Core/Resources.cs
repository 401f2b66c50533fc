namespace NimbleBridge.Stage;

/// <summary>The read-only files under <c>content/</c>, by their path with forward slashes.</summary>
public static class Resources
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));
}
