namespace NimbleBridge.Table;

/// <summary>Where the seats' discs stand round the trick, each of them on its seat's side and turning clockwise.</summary>
public enum DiscPlaces
{
    /// <summary>At the four corners between the played cards.</summary>
    Corners,

    /// <summary>Above North's card and below South's, for side hands that leave the trick little width.</summary>
    AboveAndBelow,

    /// <summary>Beside West's card and East's, for hands above and below that leave the trick little height.</summary>
    Beside,
}
