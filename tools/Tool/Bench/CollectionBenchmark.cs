namespace NimbleBridge.Tool;

/// <summary>How long the screens that show every card back hold the main thread when they first open. Drawing is not in it.</summary>
internal sealed class CollectionBenchmark : IBenchmark
{
    public string Name => "collection";

    public IEnumerable<Figure> Run()
    {
        yield return Figure.Under("the longest frame of opening the collection", LongestFrame("Collection"), 250, "ms");
        yield return Figure.Under("the longest frame of opening the choice of portraits", LongestFrame("profile", "avatar"), 250, "ms");
    }

    private static double LongestFrame(params string[] taps)
    {
        using var game = GameDriver.AtMainMenu();
        game.Wait(1);
        var frames = new List<double>();
        game.Host.Stepped += took => frames.Add(took.TotalMilliseconds);
        Array.ForEach(taps, text => game.Tap(text));
        game.Wait(2);
        return frames.Max();
    }
}
