namespace NimbleBridge.Stage;

/// <summary>A panel that stretches to any size: a rounded fill with an optional gradient, border, lip and shadow.</summary>
public sealed record Surface(Color Fill, float Radius = 0)
{
    /// <summary>The radius that makes a pill or a circle.</summary>
    public const float Round = 100_000;

    private const float LargePanel = 300;

    /// <summary>The colour at the bottom, when the fill is a gradient.</summary>
    public Color? FillBottom { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A darker edge under the panel, which makes it stand out like a key.</summary>
    public float Lip { get; init; }

    /// <summary>How far the shadow spreads; 0 for none.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.3f);

    internal bool IsOpaque => Fill.A == 1 && (FillBottom?.A ?? 1) == 1;

    internal void Draw(DrawContext context)
    {
        var (canvas, rect) = (context.Canvas, context.Bounds);
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Shadow > 0)
        {
            DrawShadow(context, Lowered(rect, Lip + (Shadow / 3)), radius);
        }

        if (Lip > 0)
        {
            canvas.DrawRoundRect(Lowered(rect, Lip), radius, radius, context.Paint((FillBottom ?? Fill).Darker(0.3f)));
        }

        DrawFill(context, radius);
        if (BorderWidth > 0)
        {
            var inner = Math.Max(0, radius - (BorderWidth / 2));
            canvas.DrawRoundRect(
                SKRect.Inflate(rect, -BorderWidth / 2, -BorderWidth / 2), inner, inner, context.Stroke(Border, BorderWidth));
        }
    }

    private static SKRect Lowered(SKRect rect, float by) => new(rect.Left, rect.Top + by, rect.Right, rect.Bottom + by);

    private static void DrawBlurred(SKCanvas canvas, SKRect rect, float radius, float spread, SKPaint paint)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2);
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private void DrawShadow(DrawContext context, SKRect rect, float radius)
    {
        var (spread, reach) = (Shadow, Shadow * 1.5f);
        var corner = radius + (2 * reach);

        // Blurring in every frame is slow: stretch the rim of a small blurred panel around this one instead. Along a side too short
        // to stretch, the small panel is as long as this one. A see-through panel shows the shadow's middle too.
        var stretched = (2 * corner) + reach;
        float Side(float length) => length + (2 * reach) >= (2 * corner) + 1 ? stretched : MathF.Max(1, MathF.Round(length + (2 * reach)));
        var side = new Vector2(Side(rect.Width), Side(rect.Height));
        var rim = Sprite.Painted($"shadow {radius} {spread} {side.X} {side.Y}", side, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            DrawBlurred(canvas, SKRect.Inflate(SKRect.Create(side.X, side.Y), -reach, -reach), radius, spread, paint);
        });
        var corners = Vector2.Min(new Vector2(corner), side / 2);
        context.DrawFrame(rim, corners, SKRect.Inflate(rect, reach, reach), ShadowColor, middle: !IsOpaque);
    }

    private void DrawFill(DrawContext context, float radius)
    {
        var (canvas, rect) = (context.Canvas, context.Bounds);
        if (FillBottom is not { } bottom)
        {
            if (Fill.A > 0)
            {
                canvas.DrawRoundRect(rect, radius, radius, context.Paint(Fill));
            }

            return;
        }

        // Without a graphics card a gradient costs four times what coloured corners do, so a large one is only used for the round ends.
        var middle = SKRect.Inflate(rect, 0, -radius);
        if (middle.Height > LargePanel && canvas.TotalMatrix.SkewX == 0)
        {
            var (upper, lower) = (Color.Lerp(Fill, bottom, radius / rect.Height), Color.Lerp(bottom, Fill, radius / rect.Height));
            SKPoint[] corners = [new(0, middle.Top), new(rect.Right, middle.Top), new(0, middle.Bottom), new(rect.Right, middle.Bottom)];
            using var band = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, [upper, upper, lower, lower]);
            canvas.DrawVertices(band, SKBlendMode.Modulate, context.Paint(Color.White));
            DrawGradient(context, radius, bottom, rect with { Bottom = middle.Top });
            DrawGradient(context, radius, bottom, rect with { Top = middle.Bottom });
        }
        else
        {
            DrawGradient(context, radius, bottom, null);
        }
    }

    private void DrawGradient(DrawContext context, float radius, Color bottom, SKRect? within)
    {
        using var restore = new SKAutoCanvasRestore(context.Canvas);
        if (within is { } part)
        {
            context.Canvas.ClipRect(part);
        }

        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, context.Size.Y), new SKColor[] { Fill, bottom }, SKShaderTileMode.Clamp);
        var paint = context.Paint(Color.White);
        paint.Shader = gradient;
        context.Canvas.DrawRoundRect(context.Bounds, radius, radius, paint);
    }
}
