/*
 * Paints suit signs, bids and the other calls in code, on canvases of one common height. Strain
 * and Bid share PaintStrain, while Named looks for a plaque first and otherwise reads the name as
 * a strain. The key given to Sprite.Painted names whatever the picture varies by, and a new
 * variation must be added to it.
 */
using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>The pictures of strains and calls.</summary>
public static class CallArt
{
    private const float Height = 96;

    private static readonly Color Edge = Color.Hex("#B9AE98");

    /// <summary>
    /// These keys match in lower case only, whereas strain names are read in any case.
    /// </summary>
    private static readonly Dictionary<string, (string Text, Color Color)> Plaques = new()
    {
        ["pass"] = ("Pass", Theme.DeepSuccess),
        ["double"] = ("X", Theme.DeepDanger),
        ["redouble"] = ("XX", Theme.DeepBlue),
    };

    /// <summary>A suit's sign, or "NT", in its colour for a light or a dark ground.</summary>
    public static Sprite Strain(CardSuit strain, bool onDark = false)
    {
        var color = onDark ? SuitColors.OnDark(strain) : SuitColors.Of(strain);
        return Sprite.Painted($"strain/{strain}/{onDark}", new Vector2(Height), canvas =>
            PaintStrain(canvas, strain, SKRect.Create(Height, Height), color));
    }

    /// <summary>"pass", "double", "redouble", or a strain: "spades", "hearts", "diamonds", "clubs", "none".</summary>
    public static Sprite Named(string name) => Plaques.TryGetValue(name, out var plaque)
        ? Plaque(plaque.Text, plaque.Color)
        : Strain(Enum.Parse<CardSuit>(name, ignoreCase: true));

    /// <summary>A level and strain on a slip of paper, which reads on any ground.</summary>
    public static Sprite Bid(int level, CardSuit strain)
    {
        // "NT" needs more room than a sign: the strain's box is 94 wide here, against 70 by 70 for
        // a suit.
        var width = strain == CardSuit.NONE ? 176 : 152;
        return Sprite.Painted($"bid/{level}/{strain}", new Vector2(width, Height), canvas =>
        {
            var slip = SKRect.Create(width, Height);
            canvas.FillRounded(slip, 22, Edge);
            // The paper covers all but a rim 3 wide; the radius shrinks by the same 3, from 22 to
            // 19, to keep the rim even at the corners.
            canvas.FillRounded(SKRect.Inflate(slip, -3, -3), 19, Theme.Paper);
            canvas.Letter($"{level}", SKRect.Create(14, 19, 52, 58), SuitColors.Of(strain));
            PaintStrain(canvas, strain, new SKRect(68, 13, width - 14, 83), SuitColors.Of(strain));
        });
    }

    private static Sprite Plaque(string text, Color color) => Sprite.Painted($"call/{text}", new Vector2(176, Height), canvas =>
    {
        canvas.FillRounded(SKRect.Create(176, Height), 22, color);
        canvas.Letter(text, SKRect.Create(14, 24, 148, 48), Color.White);
    });

    private static void PaintStrain(SKCanvas canvas, CardSuit strain, SKRect place, Color color)
    {
        if (strain is CardSuit.NONE or CardSuit.PASS)
        {
            // In Bid's box the middle is 48, so the letters span 19 to 77, level with the bid's
            // number.
            canvas.Letter("NT", SKRect.Create(place.Left, place.MidY - 29, place.Width, 58), color);
        }
        else
        {
            Painting.SuitSign(strain).Draw(canvas, place, color);
        }
    }
}
