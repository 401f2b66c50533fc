using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>The pictures of cards. A design goes by the name of its id, and an unknown name gives the default design.</summary>
public static class CardArt
{
    public const float CornerRadius = 22;

    public static readonly Vector2 Size = new(270, 380);

    /// <summary>How tall a rank in a face's corner is drawn, in the units of <see cref="Size"/>: the height of its capitals.</summary>
    public const float IndexHeight = 64;

    private const string DefaultBack = "backs/nimble-bridge";

    private static readonly Color Edge = Color.Hex("#B9AE98");

    public static IEnumerable<string> Decks => DeckStyle.All.Select(style => style.Name);

    public static Sprite Face(string? deck, CardSuit suit, CardValue value)
    {
        var style = DeckStyle.Named(deck);
        return Sprite.Painted($"face/{style.Name}/{suit}/{value}", Size, canvas => new CardFacePainter(canvas, style, suit).Paint(value));
    }

    /// <summary>The card that stands for a deck in the collection.</summary>
    public static Sprite Sample(string? deck) => Face(deck, CardSuit.HEARTS, CardValue.KING);

    public static Sprite Back(string? design)
    {
        var picture = BackPicture(design);
        return Sprite.Painted($"card/{picture.Name}", Size, canvas =>
        {
            var card = SKRect.Create(Size.X, Size.Y);
            var window = SKRect.Inflate(card, -13, -13);
            canvas.FillRounded(card, CornerRadius, Edge);
            canvas.FillRounded(SKRect.Inflate(card, -3, -3), CornerRadius - 3, Theme.Paper);
            canvas.ClipRounded(window, 12);
            picture.Draw(canvas, window);
        });
    }

    /// <summary>The middle of a card back as a round portrait.</summary>
    public static Sprite BackPortrait(string? design)
    {
        var picture = BackPicture(design);
        var side = CastArt.PortraitSize.X;
        return Sprite.Painted($"portrait/{picture.Name}", CastArt.PortraitSize, canvas =>
        {
            var height = side * picture.Size.Y / picture.Size.X;
            canvas.ClipRounded(SKRect.Create(side, side), side / 2);
            picture.Draw(canvas, SKRect.Create(0, (side - height) / 2, side, height));
        });
    }

    /// <summary>A dimmed copy without colour, for what is not owned or cannot be played.</summary>
    public static Sprite Grey(Sprite sprite) => Sprite.Painted($"grey/{sprite.Name}", sprite.Size, canvas =>
    {
        float[] grey = [0.19f, 0.38f, 0.07f, 0, 0.08f];
        using var filter = SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        sprite.Draw(canvas, sprite.Bounds());
        canvas.Restore();
    });

    /// <summary>One of the four triangles between the diagonals, in its place; the rest is transparent.</summary>
    public static Sprite Quarter(Sprite sprite, Direction side) => Sprite.Painted($"quarter/{side}/{sprite.Name}", sprite.Size, canvas =>
    {
        var all = sprite.Bounds();
        SKPoint[] corners = [new(0, 0), new(all.Right, 0), new(all.Right, all.Bottom), new(0, all.Bottom)];
        using var triangle = new SKPathBuilder();
        triangle.AddPoly([new(all.MidX, all.MidY), corners[(int)side], corners[((int)side + 1) % 4]]);
        using var path = triangle.Detach();
        canvas.ClipPath(path, antialias: true);
        sprite.Draw(canvas, all);
    });

    // The name may come from another player, so only a plain word is looked up as a file.
    private static Sprite BackPicture(string? design) =>
        (design is not null && design.All(char.IsAsciiLetterOrDigit) ? Sprite.Find($"backs/{ArtName.Of(design)}") : null)
        ?? Sprite.Load(DefaultBack);
}
