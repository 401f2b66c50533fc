/*
 * A paper-coloured chip with a rank and a suit picture, both blank until Initialize, which can be
 * called again for each trick.
 */
namespace NimbleBridge.Table;

/// <summary>One seat's card of the last trick, as a small chip.</summary>
public sealed class LastTrickItem : Row
{
    private readonly Label _rank = new Label("", TextSize.Body, FontWeight.ExtraBold).OneLine();
    private readonly Picture _suit = new Picture().Sized(44);

    public LastTrickItem()
    {
        Background = new Surface(Theme.Paper, Surfaces.SmallRadius / 2);
        this.Sized(112, 76).AddRange([_rank, _suit]);
    }

    /// <summary>
    /// The suit's colour is set as the ink of the whole row.
    /// </summary>
    public void Initialize(CardSuit suit, CardValue value) =>
        (_rank.Text, Ink, _suit.Sprite) = (BridgeHelpers.GetFirstLetterFromCardValue(value), SuitColors.Of(suit), CallArt.Strain(suit));
}
