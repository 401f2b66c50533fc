namespace NimbleBridge.Foundation;

/// <summary>The spinner that shows while the game waits for the server. It lies over the popups and is not one of them.</summary>
public sealed class ConnectingToServerPopup : Blocker
{
    private const float LongestBlock = 5;

    public ConnectingToServerPopup()
    {
        (Active, SortingOrder) = (false, Layers.Loading);
        Add(new Box(Surfaces.Night, Gap.Large) { new Column(Gap.Small) { new Spinner(), new Body("Connecting...") } });
    }

    /// <summary>Blocking ends by itself after five seconds; the spinner stays until <see cref="Hide"/>.</summary>
    public void Show(bool blockInteractability)
    {
        this.StopSequences();
        (Active, Touchable) = (true, blockInteractability);
        this.After(Wait.Seconds(LongestBlock), () => Touchable = false);
    }

    public void Hide() => Active = false;
}
