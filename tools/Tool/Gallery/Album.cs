namespace NimbleBridge.Tool;

/// <summary>What a gallery section shows its screens to, at one window size.</summary>
internal sealed class Album(int width, int height, Action<StageDriver, string> take)
{
    public int Width => width;

    public int Height => height;

    public bool IsPortrait => height > width;

    /// <summary>Lets animations run for <paramref name="settle"/> seconds, and takes a picture.</summary>
    public void Take(StageDriver driver, string name, float settle = 1)
    {
        driver.Wait(settle);
        take(driver, name);
    }
}
