namespace NimbleBridge.Table;

/// <summary>The layers of the table scene. Cards take the orders from 0 to 35.</summary>
public static class TableOrder
{
    public const int Room = -30;
    public const int Felt = -20;
    public const int Taps = -10;
    public const int Panels = 40;
    public const int Overlay = 60;

    /// <summary>Above every overlay; also what is added to a card's order to lift it there.</summary>
    public const int Lifted = 100;
}
