namespace NimbleBridge.Foundation;

/// <summary>A spinner over its dimmed parent; activate it while waiting.</summary>
public sealed class LoadingWithSpinner : Blocker
{
    public LoadingWithSpinner()
    {
        Background = new Surface(Color.Black.WithAlpha(0.4f));
        Add(Interim.Text("..."));
    }
}
