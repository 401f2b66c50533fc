/*
 * Draws the rain afresh at each frame from a fixed random sequence and the world's clock, so no
 * drop has stored state.
 */
namespace NimbleBridge.Menus;

/// <summary>Slanting rain over its parent.</summary>
internal sealed class Rain : Node
{
    private const float UnitsPerDrop = 22;
    private const float Speed = 1500;

    private static readonly Vector2 Slant = Vector2.Normalize(new Vector2(-12, 52));

    public Rain() => this.Fill();

    protected override void Update() => Redraw();

    protected override void Draw(DrawContext context)
    {
        // The same seed at every frame, so that each drop keeps its lane.
        var random = new Random(1);
        for (var drop = 0; drop < context.Size.X / UnitsPerDrop; drop++)
        {
            var nearness = 0.5f + random.NextSingle();
            // Wraps a drop to the top after 2200 units: with a nearness of 1 and no random offset,
            // 2 seconds give 3000 % 2200 = 800.
            var fallen = (float)((random.NextDouble() * 2200) + (World.Time.Now * Speed * nearness)) % 2200;
            // Starting points reach 500 past the right edge because a full fall drifts about 495
            // to the left, which would leave that side dry.
            var from = new Vector2(random.NextSingle() * (context.Size.X + 500), -100) + (Slant * fallen);
            var to = from + (Slant * 70 * nearness);
            context.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, context.Stroke(Theme.PaleBlue.WithAlpha(0.28f * nearness), 3 * nearness));
        }
    }
}
