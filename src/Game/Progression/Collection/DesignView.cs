/*
 * Draws a framed card picture with a separate layer for coloured quarters on top. Shown whole, the
 * picture is in colour and the layer empty; shown in pieces, the picture turns grey and each given
 * position gets its quarter. Each switch clears the layer first, so quarters do not pile up.
 */
namespace NimbleBridge.Progression;

/// <summary>A card design in its frame: whole, or grey with some of its quarters in colour.</summary>
public class DesignView : Node
{
    /// <summary>
    /// Only the proportions reach the screen: a height of 820 scales the frame by 2, to 600 by 820.
    /// </summary>
    private static readonly Vector2 FrameSize = new(300, 410);

    private readonly Picture _picture;
    private readonly Node _quarters;

    /// <summary>Shows the design whole.</summary>
    public DesignView(CardDesign design, float height)
    {
        (Design, Size) = (design, FrameSize * (height / FrameSize.Y));
        CardSize = CardSizeIn(height);
        Add(new Picture(design.Frame).Fill());
        _picture = Add(new Picture(design.Image) { Size = CardSize });
        _quarters = Add(new Node());
    }

    public CardDesign Design { get; }

    public Vector2 CardSize { get; }

    /// <summary>
    /// Scales the card art by the same factor as the frame, so the border around it keeps its
    /// proportions at any height.
    /// </summary>
    public static Vector2 CardSizeIn(float frameHeight) => CardArt.Size * (frameHeight / FrameSize.Y);

    public void ShowWhole()
    {
        (_picture.Sprite, _picture.Tint) = (Design.Image, Color.White);
        _quarters.Clear();
    }

    public void ShowPieces(IEnumerable<Direction> positions)
    {
        (_picture.Sprite, _picture.Tint) = (CardArt.Grey(Design.Image), Theme.Slate.Lighter(0.35f));
        _quarters.Clear();
        foreach (var position in positions)
        {
            AddQuarter(position);
        }
    }

    /// <summary>Shows as much of the design as the player holds.</summary>
    public void ShowHeld()
    {
        if (Design.IsCollected)
        {
            ShowWhole();
        }
        else
        {
            ShowPieces(Design.HeldPieces);
        }
    }

    /// <summary>
    /// Keeps the quarters already there, which lets AssemblyPopup bring them in one by one.
    /// </summary>
    public QuarterView AddQuarter(Direction position) => _quarters.Add(new QuarterView(Design, position, CardSize));
}
