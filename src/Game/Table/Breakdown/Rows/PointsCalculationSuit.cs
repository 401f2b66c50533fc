/*
 * Builds the token hidden inside a node of fixed size, which holds its place before it appears and
 * after it flies off. Animate pops the token in and, if the contract was doubled, swaps its score
 * for the raised one; MoveAndScale moves the inner token only.
 */
namespace NimbleBridge.Table;

/// <summary>One trick as a token: the contract's strain and what the trick is worth.</summary>
public sealed class PointsCalculationSuit : Node
{
    public const float TokenHeight = 112;

    private const float AppearSeconds = 0.3f;
    private const float MoveSeconds = 0.5f;

    private readonly Label _score = new Caption { MinFontSize = TextSize.Caption * 0.8f }.Bold().OneLine();
    private readonly Box _back;
    private readonly Node _token;
    private readonly int _doubledScore;

    public PointsCalculationSuit(ContractResult result, CardSuit trumpSuit, int score, bool isDoubled = false, bool isRedoubled = false)
    {
        var isMade = result is ContractResult.MadeByNS or ContractResult.MadeByEW;
        var color = trumpSuit == CardSuit.NONE ? Theme.NightLight : SuitColors.Of(trumpSuit);
        Node sign = trumpSuit == CardSuit.NONE
            ? new Caption("NT").Bold().OneLine()
            : new Picture($"suits/{ArtName.Of(trumpSuit)}") { UsesInk = true }.Sized(Icon.Small - 4);
        // Exactly behind the face, so it shows only once it is turned.
        _back = new Box(Theme.Amber, Surfaces.SmallRadius).Fill().Hidden();
        var face = new Box(isMade ? color : Theme.PaperShade, Surfaces.SmallRadius - 6).Fill();
        face.Add(sign.Inked(isMade ? Color.White : color).CenterOn(Anchor.Center, 0, 24));
        face.Add(_score.Inked(isMade ? Color.White : result.Ink).Dock(Anchor.Bottom, 3));
        _token = Add(new Node { _back, face }.Fill().Hidden());
        _score.Text = $"{score * result.Sign}";
        // Zero means that no second score follows. A score of 30 becomes 60 doubled or 120
        // redoubled, negative on bad news; isDoubled is tested first, so it must be false for the
        // factor of 4.
        _doubledScore = isDoubled || isRedoubled ? score * result.Sign * (isDoubled ? 2 : 4) : 0;
        this.Sized(92, TokenHeight);
    }

    public IEnumerator<Wait> Animate()
    {
        (_token.Active, _token.Scale) = (true, 0);
        yield return Wait.For(_token.ScaleTo(1, AppearSeconds).Ease(Ease.OutBack));
        if (_doubledScore != 0)
        {
            _back.Active = true;
            _back.RotateTo(-12, AppearSeconds).Ease(Ease.OutBack);
            _token.PunchScale(0.25f, 2 * AppearSeconds);
            // Lets the punch get under way, so that the number changes in mid-movement.
            yield return Wait.Seconds(0.2f);
            _score.Text = $"{_doubledScore}";
        }
    }

    /// <summary>Shrinks to nothing on its way to a place on the canvas.</summary>
    public void MoveAndScale(Vector2 destination)
    {
        _token.ScaleTo(0, MoveSeconds).Ease(Ease.InCubic);
        _token.MoveToCanvas(destination, MoveSeconds);
    }
}
