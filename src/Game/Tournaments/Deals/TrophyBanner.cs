/*
 * Builds a column from a StarVerdict: a star marked +1 or -1, a coloured ribbon with the caption,
 * and a line of text that replaces the star when the verdict is Spared. The constructor lays
 * everything out; HalveTrophy can then swap the whole star for two halves that slide apart.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A ribbon that says why a star was won or lost, under the star itself.</summary>
public sealed class TrophyBanner : Column
{
    private const float StarSize = 300;
    private const string Art = "trophies/star";

    public TrophyBanner(StarVerdict verdict) : base(0)
    {
        Align = Align.Center;
        var ribbon = verdict.IsWin ? "gold" : verdict.Change == StarChange.Lost ? "red" : "blue";
        Trophy = Add(new Node { Active = verdict.Change != StarChange.Spared }.Sized(StarSize));
        Trophy.AddRange([new Radiance(StarSize * 2.4f) { Active = verdict.IsWin }, new Picture(Art).Fill()]);
        Trophy.Add(new Title(verdict.IsWin ? "+1" : "-1").OneLine().CenterOn(Anchor.Right, Gap.Large));
        Add(new Picture($"trophies/banner-{ribbon}") { new Heading(verdict.Caption) { Weight = FontWeight.Bold, Y = Gap.Small }.OneLine() })
            .Sized(900, 210).Inked(verdict.IsWin ? Theme.Ink : Color.White);
        Add(new Body(verdict.HasStars ? "Cannot lose Stars at this tier" : "No Stars to lose") { Active = !Trophy.Active }.Bold());
    }

    public Node Trophy { get; }

    /// <summary>Breaks the star in two.</summary>
    public void HalveTrophy()
    {
        // The star is found as the first Picture child, so a Picture added ahead of it would be
        // hidden in its stead.
        Trophy.Children.OfType<Picture>().First().Active = false;
        foreach (var (edge, way) in new[] { (Anchor.Top, 1), (Anchor.Bottom, -1) })
        {
            // A full 300 by 300 picture is pinned to the same edge as its 300 by 150 holder, which
            // leaves half a star inside the holder.
            var half = Trophy.Add(new Node { new Picture(Art).Sized(StarSize).Pin(edge) }.Sized(StarSize, StarSize / 2).Pin(edge));
            half.ClipRadius = 0;
            half.MoveTo(new Vector2(-way * Gap.Medium, way * Gap.Tiny), 0.2f);
        }
    }
}
