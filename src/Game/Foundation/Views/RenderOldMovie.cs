/*
 * Paints an aged-film effect over what is already on the canvas. Update asks for a new picture
 * every FramesPerPicture frames, and Draw derives its randomness from the same frame quotient, so
 * the two need no stored state between them.
 */
using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>While active, makes everything drawn before it look like an old film: sepia, flicker, scratches and dust.</summary>
public sealed class RenderOldMovie : Node
{
    private const int FramesPerPicture = 5;
    private const int Scratches = 4;
    private const int Specks = 26;

    private static readonly Color Sepia = Color.Hex("#A8875A");

    public RenderOldMovie() => this.Fill();

    public float EffectAmount { get; init; } = 1;

    protected override void Update()
    {
        if (World.Time.Frame % FramesPerPicture == 0)
        {
            Redraw();
        }
    }

    protected override void Draw(DrawContext context)
    {
        // Seeding by picture number keeps a picture steady: frames 10 to 14 all give seed 2, so an
        // extra redraw among them repeats the same scratches and specks.
        var random = new Random((int)(World.Time.Frame / FramesPerPicture));
        float Upto(float limit) => random.NextSingle() * limit;
        var (canvas, size) = (context.Canvas, context.Size);

        var tone = context.Paint(Sepia.WithAlpha(0.85f * EffectAmount));
        // This blend takes hue and saturation from the sepia and keeps the brightness of what lies
        // below.
        tone.BlendMode = SKBlendMode.Color;
        canvas.DrawRect(context.Bounds, tone);
        canvas.DrawRect(context.Bounds, context.Paint(Color.Black.WithAlpha((0.05f + Upto(0.03f)) * EffectAmount)));
        for (var i = 0; i < Scratches; i++)
        {
            var x = Upto(size.X);
            canvas.DrawLine(x, 0, x + Upto(30), size.Y, context.Stroke(Color.White.WithAlpha(Upto(0.4f) * EffectAmount), 1 + Upto(3)));
        }

        for (var i = 0; i < Specks; i++)
        {
            var dust = context.Paint(Color.Black.WithAlpha(0.5f * EffectAmount));
            canvas.DrawOval(Upto(size.X), Upto(size.Y), 2 + Upto(6), 2 + Upto(6), dust);
        }
    }
}
