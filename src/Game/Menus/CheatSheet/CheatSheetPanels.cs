/*
 * Builds a card for each page and ties the tab strip to the card list by position, so that a tab's
 * index is its card's index. Choosing a tab runs Open, which lays out the whole pile again. The
 * constructor makes the first such call itself, once the cards are in the list.
 */
namespace NimbleBridge.Menus;

/// <summary>The cheat sheet's cards in a pile under their tabs: the open one lies on top, and the others peep out askew.</summary>
public sealed class CheatSheetPanels : Column
{
    private const float AnimTime = 0.2f;
    private const float Peep = 14;

    private readonly List<Box> _cards = [];

    public CheatSheetPanels(params (string Caption, Node Content)[] pages) : base(Gap.Medium)
    {
        Add(new TabStrip(pages.Select(page => page.Caption), Open));
        var pile = Add(new Node().Grow());
        foreach (var (_, content) in pages)
        {
            _cards.Add(pile.Add(new Box(Surfaces.Paper, Gap.Medium) { new ScrollView(content) }.Inked(Theme.Ink).Fill()));
        }

        Open(0);
    }

    private void Open(int open)
    {
        var (tilt, side) = ((World.Random.NextSingle() * 2) - 1, 1);
        _cards[open].BringToFront();
        foreach (var (index, card) in _cards.Index())
        {
            // The open card gets 0 and the rest alternate, starting at -1. With three cards and
            // the first open, the second goes to (-14, -14) and the third to (14, -14), leaning
            // opposite ways by the same random tilt.
            var askew = index == open ? 0 : side = -side;
            // Stops a move still running from an earlier tab, which would compete with the one
            // started below.
            card.KillTweens();
            (card.Children[0].Active, card.Rotation) = (index == open, askew * tilt);
            card.MoveTo(new Vector2(askew * Peep, -Math.Abs(askew) * Peep), AnimTime);
        }
    }
}
