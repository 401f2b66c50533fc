namespace NimbleBridge.Foundation;

/// <summary>The game's four-colour scheme for suits.</summary>
public static class SuitColors
{
    public static Color Of(CardSuit suit) => SuitPalette.OnPaper[suit];

    public static Color OnDark(CardSuit suit) => SuitPalette.OnDark[suit];
}
