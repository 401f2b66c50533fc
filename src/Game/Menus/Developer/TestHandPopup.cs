/*
 * Reads four typed hands, checks that they make up a full deck, and starts a practice game with
 * them. Play asks ReadDeal for the deal: null flashes the error text and leaves the popup open for
 * corrections. Otherwise the dealer and vulnerability are added, the bridge manager receives the
 * deal, and the game screen is opened.
 */
namespace NimbleBridge.Menus;

/// <summary>Plays a deal that a developer types in.</summary>
public sealed class TestHandPopup : BasePopup
{
    private const int CardsInAHand = 13;
    private const float FadeSeconds = 0.2f;
    private const float ErrorSeconds = 3;
    private readonly Dictionary<Direction, TextField> _hands =
        Deck.Seats.ToDictionary(seat => seat, seat => new TextField(placeholder: $"{seat}"));
    /// <summary>
    /// Play casts the selected index straight to the enum, here and for the vulnerability. That
    /// holds only while the enum values count up from 0 without gaps.
    /// </summary>
    private readonly Dropdown _dealer = new(Enum.GetNames<Direction>());
    private readonly Dropdown _vulnerability = new(Enum.GetNames<Vulnerability>());
    private readonly Body _errorText =
        new("Each hand needs 13 cards, and no card may be dealt twice.") { Ink = Theme.DeepDanger, Alpha = 0 };

    public TestHandPopup()
    {
        Title = "Test hand";
        Dismiss = () => Close();
        Content = new Column(Gap.Small)
        {
            new Caption("Spades, hearts, diamonds, clubs: AKQ.JT9.8765.432"),
            new Column(Gap.Small).With(fields => fields.AddRange(_hands.Select(hand => Field($"{hand.Key}"[..1], hand.Value)))),
            Field("Dealer", _dealer),
            Field("Vulnerable", _vulnerability),
            _errorText,
            Button.Primary("Play", Play).Aligned(Align.Center),
        };
    }

    private static Row Field(string caption, Node control) =>
        new(Gap.Small) { new Body(caption) { MinWidth = 60 }.Bold().OneLine(), control.Grow() };

    /// <summary>
    /// Returns null both for text that is no valid deal and for a deal that parses but is not a
    /// whole deck.
    /// </summary>
    private Hand? ReadDeal()
    {
        // Trailing voids may be left out.
        static string Complete(string holding) => holding + new string('.', Math.Max(0, 3 - holding.Count('.')));
        // Hands follow the N: in the order of Deck.Seats, which must therefore start with North
        // and go clockwise. AKQ.JT9 has one dot and becomes AKQ.JT9.. with two empty suits; an
        // empty field becomes three dots, a hand without cards that fails the count below.
        var pbn = "N:" + string.Join(' ', Deck.Seats.Select(seat => Complete(_hands[seat].Text.Trim().ToUpperInvariant())));
        if (!Pbn.IsDeal(pbn))
        {
            return null;
        }

        var deal = Pbn.ParseDeal(pbn);
        var hands = Deck.Seats.Select(deal.GetDealtCards).ToList();
        // Both tests are needed. Four hands of 13 can still share a card, which leaves 51 distinct
        // cards instead of 52.
        var isWhole = hands.TrueForAll(cards => cards.Count == CardsInAHand)
            && hands.SelectMany(cards => cards).DistinctBy(card => (card.Suit, card.Value)).Count() == CardsInAHand * hands.Count;
        return isWhole ? deal : null;
    }

    private void Play()
    {
        if (ReadDeal() is not { } deal)
        {
            // Pressing Play again during the message restarts it, instead of letting the old fade
            // hide the new one.
            _errorText.KillTweens();
            _errorText.Timeline().Append(_errorText.FadeTo(1, FadeSeconds))
                .AppendInterval(ErrorSeconds).Append(_errorText.FadeTo(0, FadeSeconds));
            return;
        }

        (deal.Dealer, deal.Vulnerability) = ((Direction)_dealer.Selected, (Vulnerability)_vulnerability.Selected);
        // The deal and the mode are in place before the game screen is added, so that the screen
        // finds them when it starts.
        BridgeManager.Instance.GeneratePracticeHand(deal);
        Close();
        GameManager.Instance.Mode = GameMode.PRACTICE;
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
    }
}
