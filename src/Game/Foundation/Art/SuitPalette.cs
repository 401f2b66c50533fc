namespace NimbleBridge.Foundation;

/// <summary>The colour of each suit and of notrump.</summary>
public sealed record SuitPalette(Color Spades, Color Hearts, Color Diamonds, Color Clubs, Color Notrump)
{
    /// <summary>Four colours, deep enough to read on paper.</summary>
    public static readonly SuitPalette OnPaper = FromHex("#2A3299", "#D3174B", "#AD4C00", "#0E7D26", "#4A5468");

    /// <summary>The same four hues, light enough to read at night.</summary>
    public static readonly SuitPalette OnDark = FromHex("#A9BCFF", "#FF7D9C", "#FFC247", "#62E386", "#E4EAF3");

    public static readonly SuitPalette RedAndBlack = FromHex("#171B24", "#CC1F2D", "#CC1F2D", "#171B24", "#171B24");

    public Color this[CardSuit suit] => suit switch
    {
        CardSuit.SPADES => Spades,
        CardSuit.HEARTS => Hearts,
        CardSuit.DIAMONDS => Diamonds,
        CardSuit.CLUBS => Clubs,
        _ => Notrump,
    };

    public static SuitPalette FromHex(string spades, string hearts, string diamonds, string clubs, string notrump = "#4A5468") =>
        new(Color.Hex(spades), Color.Hex(hearts), Color.Hex(diamonds), Color.Hex(clubs), Color.Hex(notrump));
}
