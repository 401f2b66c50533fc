namespace NimbleBridge.Tool;

/// <summary>Takes one section's pictures at one window size, and notes what is wrong in them.</summary>
internal sealed class Album(string folder, string section, int width, int height)
{
    public int Width => width;

    public int Height => height;

    public bool IsPortrait => height > width;

    public int Count { get; private set; }

    public List<string> Problems { get; } = [];

    /// <summary>Lets animations run for <paramref name="settle"/> seconds, and takes a picture.</summary>
    public void Take(StageDriver driver, string name, float settle = 1)
    {
        driver.Wait(settle);
        var file = $"{section}-{name}-{width}x{height}.png";
        driver.Shot(Path.Combine(folder, file));
        Problems.AddRange(driver.Sight.Flaws().Select(flaw => $"{file}: {flaw}"));
        Count++;
    }
}
