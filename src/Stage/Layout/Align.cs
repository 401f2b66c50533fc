namespace NimbleBridge.Stage;

/// <summary>Where something lies in its room. <see cref="Start"/> is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fills the room. Along a row or column, it spreads the children apart.</summary>
    Stretch,
}
