using SkiaSharp;
using NimbleBridge.Foundation;

namespace NimbleBridge.Driver;

/// <summary>
/// Finds texts that are hard to read: smaller than 16 pixels on a screen of 1280×800, held the way the window is, or fainter than
/// 4.5 to 1 against what lies behind them.
/// </summary>
public sealed class Legibility(World world)
{
    public const float LeastContrast = 4.5f;

    // A text against a picture or a gradient: this share of what lies behind it must be far enough from it.
    private const float ShareBehind = 0.75f;

    // A text that something lies over by this share of its box is hidden, not faint.
    private const float CoveredShare = 0.2f;

    // An outline at least this many canvas units wide is what the letters stand against.
    private const float OutlineThatCounts = 3;

    /// <summary>What is wrong with each text in sight that is too small or too faint.</summary>
    /// <param name="items">What is in sight, back to front.</param>
    public IEnumerable<string> Flaws(IReadOnlyList<DrawItem> items)
    {
        var texts = Enumerable.Range(0, items.Count)
            .Where(index => items[index].Node is Label { CharacterCount: > 0, VisibleCharacters: > 0 } && !IsCovered(items, index))
            .Select(index => items[index]).ToList();
        using var backdrop = Backdrop([.. texts.Select(item => (Label)item.Node)]);
        var least = TextSize.Least(world.Screen);
        foreach (var item in texts)
        {
            var label = (Label)item.Node;
            if (label.SmallOnPurpose is not null)
            {
                continue;
            }

            var styles = label.DrawnStyles.ToList();
            if (styles.Count == 0)
            {
                continue;
            }

            var size = styles.Min(style => style.Size) * item.Magnification;
            if (size < least - 0.05f)
            {
                yield return $"{label} is {16 * size / least:0.#} pixels high on a screen of 1280x800";
            }
            else if (!IsInactive(label) && Behind(item, backdrop) is { Count: > 0 } behind
                && Contrast(item, styles, behind) is { Ratio: < LeastContrast } faint)
            {
                yield return $"{label} stands out only {faint.Ratio:0.0} to 1 ({faint.Ink} on {faint.Back})";
            }
        }
    }

    /// <summary>The texts that are small on purpose, with their reasons.</summary>
    public static IEnumerable<string> SmallOnPurpose(IEnumerable<DrawItem> texts) =>
        texts.Select(item => item.Node).OfType<Label>().Where(label => label.SmallOnPurpose is not null)
            .Select(label => $"{label.GetType().Name}: {label.SmallOnPurpose}");

    /// <summary>Relative luminance, as the web's guidelines define it.</summary>
    private static double Luminance(SKColor color)
    {
        static double Linear(byte channel) => channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear(color.Red)) + (0.7152 * Linear(color.Green)) + (0.0722 * Linear(color.Blue));
    }

    private static double Ratio(SKColor a, SKColor b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// Whether something drawn later, such as a dimmer, a panel, a bubble or a burst of sparks, lies over a part of the text: that
    /// is a text not meant to be read now, or one that is hidden rather than faint.
    /// </summary>
    private static bool IsCovered(IReadOnlyList<DrawItem> items, int index)
    {
        var text = TextBounds(items[index]);
        var area = text.Width * text.Height;
        return items.Skip(index + 1).Any(item =>
            (item.Node.Background is not null || item.Node is Picture { Sprite: not null } or Particles) && item.Alpha > 0.5f
            && Reach(item).Intersect(text) is { IsEmpty: false } covered && covered.Width * covered.Height > area * CoveredShare);
    }

    /// <summary>Where a node draws: a burst of sparks flies beyond its own box.</summary>
    private static Rect Reach(DrawItem item)
    {
        var bounds = item.ClippedBounds;
        var flight = item.Node is Particles sparks ? sparks.Speed * sparks.Lifetime : 0;
        return new Rect(bounds.X - flight, bounds.Y - flight, bounds.Width + (2 * flight), bounds.Height + (2 * flight));
    }

    private static Rect TextBounds(DrawItem item)
    {
        var (box, area) = (item.Bounds, ((Label)item.Node).TextArea);
        return new Rect(box.At(area.Min), box.Size * area.Size).Intersect(item.ClippedBounds);
    }

    private static bool IsInactive(Node node) => Sight.ControlOf(node) is Pressable { Interactable: false };

    /// <summary>The screen as it would be with every text taken away.</summary>
    private SKBitmap Backdrop(List<Label> labels)
    {
        var shown = labels.Select(label => label.VisibleCharacters).ToList();
        labels.ForEach(label => label.VisibleCharacters = 0);
        try
        {
            var bitmap = new SKBitmap(world.Screen.PixelWidth, world.Screen.PixelHeight);
            using var canvas = new SKCanvas(bitmap);
            world.Render(canvas, still: true);
            return bitmap;
        }
        finally
        {
            for (var i = 0; i < labels.Count; i++)
            {
                labels[i].VisibleCharacters = shown[i];
            }
        }
    }

    /// <summary>The faintest of the text's colours against most of what lies behind it.</summary>
    private static (double Ratio, SKColor Ink, SKColor Back) Contrast(
        DrawItem item, List<(Color? Color, float Size)> styles, List<SKColor> behind)
    {
        var label = (Label)item.Node;
        return styles.Select(style => style.Color ?? item.Ink).Distinct().Select(color =>
        {
            var alpha = color.A * item.Alpha;
            var ranked = behind.Select(back => (Ratio: Ratio(Blend(back, color, alpha), back), Back: back)).OrderBy(it => it.Ratio).ToList();
            var (ratio, back) = ranked[(int)((1 - ShareBehind) * (ranked.Count - 1))];
            var outline = label.OutlineColor;
            return label.OutlineWidth * item.Magnification >= OutlineThatCounts && Ratio(Blend(outline, color, alpha), outline) > ratio
                ? (Ratio(Blend(outline, color, alpha), outline), Blend(outline, color, alpha), (SKColor)outline)
                : (ratio, Blend(back, color, alpha), back);
        }).MinBy(it => it.Item1);
    }

    private static SKColor Blend(SKColor back, Color front, float alpha) => new(
        Channel(back.Red, front.R, alpha), Channel(back.Green, front.G, alpha), Channel(back.Blue, front.B, alpha));

    private static byte Channel(byte back, float front, float alpha) =>
        (byte)Math.Clamp(MathF.Round(back + (((front * 255) - back) * alpha)), 0, 255);

    /// <summary>The pixels behind the text, without the text.</summary>
    private List<SKColor> Behind(DrawItem item, SKBitmap backdrop)
    {
        var text = TextBounds(item).Intersect(world.Screen.Rect);
        var (min, max) = (world.Screen.ToWindow(new Vector2(text.X, text.Top)), world.Screen.ToWindow(new Vector2(text.Right, text.Y)));
        var pixels = new List<SKColor>();
        var step = Math.Max(1, (int)MathF.Sqrt((max.X - min.X) * (max.Y - min.Y) / 2000));
        for (var y = (int)MathF.Max(0, min.Y); y < (int)MathF.Min(backdrop.Height, max.Y); y += step)
        {
            for (var x = (int)MathF.Max(0, min.X); x < (int)MathF.Min(backdrop.Width, max.X); x += step)
            {
                pixels.Add(backdrop.GetPixel(x, y));
            }
        }

        return pixels;
    }
}
