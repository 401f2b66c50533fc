/*
 * Shows one design while a piece of it is revealed. It slides in from the right with the pieces
 * already known, and waits for CollectCardbackPieces to call ReceivePiece when the flying piece
 * arrives. MoveOut then slides it to the left and destroys it, so a frame serves for one piece
 * only.
 */
namespace NimbleBridge.Progression;

/// <summary>The design that a revealed piece belongs to, with its name and what the piece is worth.</summary>
public sealed class CardbackFrame : Node
{
    public const float CardHeight = 820;
    private const float SlideDistance = 900;
    private const float SlideSeconds = 0.25f;
    private const int SparksOfACommon = 14;

    private readonly RevealedPiece _revealed;
    private readonly DesignView _view;

    public CardbackFrame(RevealedPiece revealed)
    {
        _revealed = revealed;
        var design = revealed.Piece.Design;
        _view = Add(new DesignView(design, CardHeight));
        _view.ShowPieces(revealed.Known);
        Add(new Title(design.Name) { Y = 590, MaxWidth = 1000 }.OneLine());
        Add(RarityLook.Chip(design.Rarity)).Y = 480;
        // Built now but scaled to 0 below, so the line stays unseen until the piece has landed and
        // ReceivePiece scales it up.
        Worth = Add(revealed.IsDuplicate ? Duplicate(revealed.Points) : PieceName(revealed.Piece.Position));
        (Worth.Y, Worth.Scale, X, Alpha) = (-500, 0, SlideDistance, 0);
        this.MoveXTo(0, SlideSeconds).Ease(Ease.OutCubic);
        this.FadeTo(1, SlideSeconds);
    }

    /// <summary>The line under the card, from which a duplicate's coins fly.</summary>
    public Node Worth { get; }

    public void ReceivePiece()
    {
        var rarity = _revealed.Piece.Design.Rarity;
        // The quarter is added even for a duplicate, and its outline tells the two apart: amber
        // for a duplicate, the success colour for a new piece.
        var quarter = _view.AddQuarter(_revealed.Piece.Position);
        quarter.Outline = _revealed.IsDuplicate ? Theme.Amber : Theme.Success;
        quarter.Flash(0.4f);
        _view.PunchScale(0.07f, 0.35f, 1);
        Worth.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        // Each step of rarity doubles the sparks: 14 for a value of 0, 28 for 1, 56 for 2.
        Radiance.Sparkle(_view, SparksOfACommon << (int)rarity, RarityLook.ColorOf(rarity));
    }

    public void MoveOut()
    {
        this.MoveXTo(-SlideDistance, SlideSeconds).Ease(Ease.InCubic);
        this.FadeTo(0, SlideSeconds).OnComplete(Destroy);
    }

    private static Row Duplicate(int points) => new(Gap.Small)
    {
        new Heading("Duplicate").OneLine(),
        new Picture("rewards/coin").Sized(Icon.Large),
        new Heading($"+{points}").OneLine().Inked(Theme.Amber),
    };

    /// <summary>
    /// The first letter of the position goes in the pill and the whole word, in lower case, beside
    /// it: North gives "N" and "north piece".
    /// </summary>
    private static Row PieceName(Direction position) => new(Gap.Small)
    {
        new Box(Surfaces.Pill(Theme.DeepSuccess)) { new Heading(position.ToString()[..1]) }.Sized(Icon.Large),
        new Heading($"{position.ToString().ToLowerInvariant()} piece").OneLine(),
    };
}
