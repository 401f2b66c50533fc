/*
 * Holds the rules as one table and turns its entries into what the popups show. Title and Text
 * read an entry by index, while Example splits the entry's short notation into words and draws
 * each as a bid or a card. The index counts from zero and is used unchecked, so callers must keep
 * it from 0 to Count - 1.
 */
namespace NimbleBridge.Lessons;

/// <summary>The twelve rules that the lessons teach, each with a few cards or calls that show it.</summary>
public static class RuleBook
{
    /// <summary>
    /// The position is the rule's identity: the lessons and the rules bar refer to it by index, so
    /// inserting or reordering entries changes which rule they show. Double asterisks mark
    /// emphasis. Example words are cards with the suit first, as in "SA", or bids with the level
    /// first, as in "2S".
    /// </summary>
    private static readonly (string Title, string Text, string Example)[] Rules =
    [
        ("Tricks", "Each player plays one card, clockwise. The **highest card** wins the trick, and its owner leads to the next.",
            "S5 S9 SA! SJ"),
        ("Follow suit", "You must play a card of the **suit that was led**, if you have one.", "H2 H4 H9 HJ!"),
        ("Discards", "With no card of the suit led, **discard** any other card. A discard can't win the trick.", "D5 D8! D3 CA"),
        ("Trumps", "If you can't follow suit, you may play a **trump**. The highest trump beats every other card.", "SA S4 S7 H2!"),
        ("Bids", "A **bid** names a trump suit and promises **six tricks plus its number**. So two spades promises eight.", "2S"),
        ("The auction", "Each bid must be **higher** than the last. **Three passes** in a row end the auction.", "1C 1D 1H 1S 1N"),
        ("The contract", "The last bid is the **contract**. Whoever on that side first named its suit is the **declarer**.", "1H 2H 4H"),
        ("The opening lead", "The player on **declarer's left** leads to the first trick. Then the dummy's cards are laid face up.",
            "SK! SQ SJ"),
        ("High-card points", "Count **4** points for an ace, **3** for a king, **2** for a queen and **1** for a jack.", "SA HK DQ CJ"),
        ("Trick scores", "Each trick over book scores **20** in ♣ or ♦, and **30** in ♥ or ♠. Notrump scores **40**, then 30 each.",
            "1C 1H 1N"),
        ("Game", "Bid and make a contract worth **100** in trick points, and you earn the big **game bonus**.", "3N 4H 4S 5C 5D"),
        ("A fit", "With **eight cards** of a suit between you and your partner, you have a **fit**. Make that suit trumps.", "HA HJ H8 H5"),
    ];

    public static int Count => Rules.Length;

    public static string Title(int index) => Rules[index].Title;

    public static string Text(int index) => LessonNotation.Markup(Rules[index].Text);

    /// <summary>
    /// Pictures are made anew on each call, so every popup gets its own nodes.
    /// </summary>
    public static Node Example(int index) =>
        new Row(Gap.Small).With(row => row.AddRange(LessonNotation.Words(Rules[index].Example).Select(Show)));

    /// <summary>A call, or a card; "!" marks the card that the rule is about.</summary>
    private static Node Show(string word)
    {
        // A bid begins with its level and a card with its suit letter, so the first character
        // tells them apart.
        if (char.IsDigit(word[0]))
        {
            return new Picture(CallArt.Bid(LessonNotation.Call(word).BidValue, LessonNotation.Call(word).BidSuit)) { Height = 96 };
        }

        // The mark must go before the card is parsed: "SA!" is read as "SA", and the ring is then
        // added because the word itself still ends in "!".
        var card = CardPicture(LessonNotation.Card(word.TrimEnd('!')), 240);
        if (word.EndsWith('!'))
        {
            // The negative inset lets the ring reach beyond the card's edges.
            card.Add(new Picture("cards/ring") { Tint = Theme.Success }.Fill(-19));
        }

        return card;
    }

    /// <summary>
    /// Uses the card face the player has chosen, so examples look like the cards on the table.
    /// </summary>
    internal static Picture CardPicture(BaseCard card, float height) =>
        new(CardArt.Face(PlayerRepository.Instance.CurrentPlayer.SelectedCardFaceId, card.Suit, card.Value)) { Height = height };
}
