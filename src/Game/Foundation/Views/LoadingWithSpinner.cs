namespace NimbleBridge.Foundation;

/// <summary>A spinner over its dimmed parent; activate it while waiting.</summary>
public sealed class LoadingWithSpinner : Blocker
{
    public LoadingWithSpinner()
    {
        Background = new Surface(Theme.Dimmer.WithAlpha(0.45f));
        Add(new Spinner { Ink = Color.White });
    }
}
