namespace NimbleBridge.Stage;

/// <summary>Shows a sprite. With only a width or only a height, it takes the other from the art's shape.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    private float _lastPixelWidth;

    public Picture(string path) : this(Sprite.Load(path))
    {
    }

    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;

    /// <summary>Multiplied into the art, so white art takes this colour.</summary>
    public Color Tint { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>Takes the inherited <see cref="Node.Ink"/> as its tint, as an icon does.</summary>
    public bool UsesInk { get; set => SetLook(ref field, value); }

    public PictureFit Fit { get; set => SetLook(ref field, value); }

    /// <summary>Where the art lies when its shape differs from the node's.</summary>
    public Vector2 Focus { get; set => SetLook(ref field, value); } = Anchor.Center;

    /// <summary>Adds its light to what is under it, as a glow does.</summary>
    public bool Additive { get; set => SetLook(ref field, value); }

    public override bool CanShrink(int axis) => Width is null && Height is null;

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null || context.Size.X <= 0 || context.Size.Y <= 0)
        {
            return;
        }

        var ratio = context.Size / Sprite.Size;
        var size = Sprite.Size * (Fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        var corner = (context.Size - size) * new Vector2(Focus.X, 1 - Focus.Y);
        if (Fit == PictureFit.Cover)
        {
            context.Canvas.ClipRect(context.Bounds);
        }

        // While its size is changing the picture borrows a raster, and asks for one more frame to come to rest sharp.
        var steady = Math.Abs(_lastPixelWidth - (size.X * context.PixelsPerUnit)) < 0.01f;
        _lastPixelWidth = size.X * context.PixelsPerUnit;
        var into = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        context.DrawSprite(Sprite, into, UsesInk ? context.Ink : Tint, steady, Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        if (!steady)
        {
            Redraw();
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var natural = Sprite?.Size ?? Vector2.Zero;
        return natural * (Sprite is null ? 0
            : Width is not null ? room.X / natural.X
            : Height is not null ? room.Y / natural.Y
            : Math.Min(1, Math.Min(room.X / natural.X, room.Y / natural.Y)));
    }
}
