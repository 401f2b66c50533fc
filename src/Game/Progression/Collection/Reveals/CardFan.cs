/*
 * Stacks the spades from a lowest value up to the ace at one spot, until Open spreads them.
 */
namespace NimbleBridge.Progression;

/// <summary>The top spades of a card face, which open out like a hand.</summary>
public sealed class CardFan : Node
{
    private const float StepDegrees = 9;
    private const float StepShare = 0.24f;

    public CardFan(CardFace face, CardValue lowest, float height)
    {
        Size = CardArt.Size * (height / CardArt.Size.Y);
        for (var value = lowest; value <= CardValue.ACE; value++)
        {
            Add(new Picture(face.GetCardFaceForSuitAndValue(CardSuit.SPADES, value)) { Size = Size });
        }
    }

    public void Open(float seconds, float delay = 0)
    {
        foreach (var (index, card) in Children.Index())
        {
            // Steps centre on zero: five cards run from -2 to 2, so the middle one stays upright,
            // while the outer ones turn 18 degrees and drop by a tenth of a card's width.
            var step = index - ((Children.Count - 1) / 2f);
            card.RotateTo(-step * StepDegrees, seconds).Delay(delay).Ease(Ease.OutBack);
            card.MoveTo(new Vector2(step * StepShare, step * step * -0.025f) * Size.X, seconds).Delay(delay).Ease(Ease.OutBack);
        }
    }
}
