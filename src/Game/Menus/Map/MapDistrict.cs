/*
 * Draws the backdrop of one section inside a height set from outside. MapTrail creates one per
 * section, hides those not yet reached, and takes their position and height from the section's
 * band in MapPlan. The sky keeps its height at the top, so only the ground stretches with the
 * number of rows.
 */
namespace NimbleBridge.Menus;

/// <summary>The scenery of one section: its sign at the start, and at its end the skyline, the club and the rivals.</summary>
internal sealed class MapDistrict : Node
{
    private const float RivalHeight = 300;
    private const float RivalDistance = 310;

    public MapDistrict(MapSection section)
    {
        var (glow, horizon) = (Color.Lerp(Theme.NightLight, section.Color, 0.3f), MapPlan.SkylineHeight);
        var ground = new Surface(Color.Lerp(Theme.Night, section.Color, 0.17f)) { FillBottom = Theme.Night };
        var kerb = new Surface(glow.Lighter(0.1f)) { FillBottom = glow.Darker(0.3f) };
        // The ground starts where the sky ends: a band 2805 high leaves it 2165 under a sky of
        // 640.
        Add(new Node { Background = ground }.Fill(new Insets { Top = horizon }));
        Add(new Node
        {
            new Picture($"map/{section.Skyline}") { Fit = PictureFit.Cover, Focus = Anchor.Bottom }.Fill(),
            new Node { Background = kerb, Height = 28, Y = -24 }.Dock(Anchor.Bottom),
            new Picture($"places/{section.Club}-front").Sized(500).Pin(Anchor.Bottom, y: -30),
            new Picture(CastArt.Figure(section.West)) { Height = RivalHeight }.Pin(Anchor.Bottom, -RivalDistance, -Gap.Small),
            new Picture(CastArt.Figure(section.East)) { Height = RivalHeight }.Pin(Anchor.Bottom, RivalDistance, -Gap.Small),
        }.With(sky => (sky.Height, sky.Background) = (horizon, new Surface(Theme.Night) { FillBottom = glow })).Dock(Anchor.Top));
        // Stands at the foot, where the road enters the section, in the 520 that MapPlan leaves
        // below the first row.
        Add(Sign(section).Pin(Anchor.Bottom, y: Gap.Huge));
    }

    private static Node Sign(MapSection section)
    {
        var neon = Surfaces.Pill(Theme.Night) with
        {
            Border = section.Color,
            BorderWidth = 6,
            Shadow = 36,
            ShadowColor = section.Color.WithAlpha(0.5f),
        };
        return new Box(neon, new Insets(Gap.Huge, Gap.Small)) { new Heading(section.Name).OneLine().Inked(section.Color.Lighter(0.6f)) };
    }
}
