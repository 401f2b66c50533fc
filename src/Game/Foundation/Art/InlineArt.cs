/*
 * Fills a world's table of inline sprites, so that a text can name a picture and get it. Register
 * adds the suit signs, the bids through AddBids, the other calls and the rewards. The texts
 * registered beside bids and calls, such as "2♥" or "XX", say the same in characters.
 */
namespace NimbleBridge.Foundation;

/// <summary>The pictures that stand in texts: the signs ♠♥♦♣, and sprites such as "heart", "heartbid2", "ntbid3" and "coin".</summary>
public static class InlineArt
{
    private static readonly (CardSuit Suit, string Name, char Symbol)[] Suits =
    [
        (CardSuit.SPADES, "spade", '♠'),
        (CardSuit.HEARTS, "heart", '♥'),
        (CardSuit.DIAMONDS, "diamond", '♦'),
        (CardSuit.CLUBS, "club", '♣'),
    ];

    public static void Register(World world)
    {
        var sprites = world.InlineSprites;
        foreach (var (suit, name, symbol) in Suits)
        {
            // Light text stands on a dark ground, where the deep colours would be lost.
            var sign = new InlineSprite(Painting.SuitSign(suit), $"{symbol}", 0.86f,
                text => (text.Lightness > 0.6f ? SuitColors.OnDark(suit) : SuitColors.Of(suit)).WithAlpha(text.A));
            // One sprite serves three keys, such as ♥, "heart" and "hearts". Its tint takes over
            // the alpha of the text colour, so it fades along with the text.
            sprites.Add(symbol, sign);
            sprites.Add(name, sign);
            sprites.Add($"{name}s", sign);
            AddBids(sprites, suit, name, $"{symbol}");
        }

        // Notrump has no suit sign, so it gets only its bids, under the strain NONE.
        AddBids(sprites, CardSuit.NONE, "nt", "NT");
        foreach (var (name, text) in new[] { ("pass", "Pass"), ("double", "X"), ("redouble", "XX") })
        {
            sprites.Add(name, new InlineSprite(CallArt.Named(name), text, 0.85f));
        }

        foreach (var name in new[] { "coin", "xp", "star" })
        {
            sprites.Add(name, new InlineSprite(Sprite.Load($"rewards/{name}"), string.Empty));
        }
    }

    private static void AddBids(InlineSprites sprites, CardSuit strain, string name, string text)
    {
        // Level 2 of "heart" becomes "heartbid2" with the text "2♥".
        for (var level = 1; level <= 7; level++)
        {
            sprites.Add($"{name}bid{level}", new InlineSprite(CallArt.Bid(level, strain), $"{level}{text}", 0.85f));
        }
    }
}
