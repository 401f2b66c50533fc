namespace NimbleBridge.Stage;

/// <summary>
/// Shows text with <see cref="Markup"/>. It wraps to its room and shrinks, down to <see cref="MinFontSize"/> and never below the
/// world's <see cref="World.LeastFontSize"/>, when that is too small.
/// </summary>
public class Label(string text = "", float fontSize = 44, FontWeight weight = FontWeight.Regular) : Node
{
    private List<Glyph>? _glyphs;
    private (Vector2 Room, float Least, TextLayout Layout)? _fitted;

    public string Text { get; set => SetText(ref field, value ?? ""); } = text ?? "";

    public float FontSize { get; set => SetText(ref field, value); } = fontSize;

    /// <summary>The smallest size that the text may shrink to; by default three quarters of its size.</summary>
    public float? MinFontSize { get; set => SetText(ref field, value); }

    public FontWeight Weight { get; set => SetText(ref field, value); } = weight;

    public bool Wraps { get; set => SetText(ref field, value); } = true;

    public Align TextAlign { get; set => SetLook(ref field, value); } = Align.Center;

    public Align VerticalAlign { get; set => SetLook(ref field, value); } = Align.Center;

    public Color OutlineColor { get; set => SetLook(ref field, value); } = Color.Black;

    public float OutlineWidth { get; set => SetLook(ref field, value); }

    /// <summary>For outside text, such as a name: what doesn't fit even at its smallest gives way to an ellipsis.</summary>
    public bool Truncates { get; set => SetText(ref field, value); }

    /// <summary>Why this text may be smaller than anyone should have to read, such as a card's own index in a fan; null for most.</summary>
    public string? SmallOnPurpose { get; set; }

    /// <summary>How many characters are drawn; the rest keep their room.</summary>
    public int VisibleCharacters { get; set => SetLook(ref field, value); } = int.MaxValue;

    /// <summary>The number of characters and inline pictures, without the tags.</summary>
    public int CharacterCount => Glyphs.Count;

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => string.Concat(Glyphs.Select(glyph => glyph.Sprite?.Text ?? glyph.Character.ToString()));

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => FontSize * Fitted(Size).Scale;

    /// <summary>Whether the text doesn't fit even at its smallest.</summary>
    public bool Overflows => !Fitted(Size).Fits(Size + Leeway);

    /// <summary>The colour (null for the inherited ink) and font size, after shrinking, of each character that is drawn.</summary>
    public IEnumerable<(Color? Color, float Size)> DrawnStyles
    {
        get
        {
            var layout = Fitted(LaidOutRect.Size);
            return layout.Lines.SelectMany(line => Enumerable.Range(line.Start, Math.Max(0, Math.Min(line.End, VisibleCharacters) - line.Start)))
                .Select(index => layout.Glyphs[index])
                .Where(glyph => glyph.Sprite is null && !char.IsWhiteSpace(glyph.Character))
                .Select(glyph => (glyph.Color, layout.SizeOf(glyph)));
        }
    }

    /// <summary>The part of <see cref="Node.LaidOutRect"/> that the text covers, as fractions of its width and height.</summary>
    public Rect TextArea
    {
        get
        {
            var room = LaidOutRect.Size;
            var size = Vector2.Min(Fitted(room).Size, room) / Vector2.Max(room, Vector2.One);
            var corner = new Vector2((1 - size.X) * Fraction(TextAlign), (1 - size.Y) * (1 - Fraction(VerticalAlign)));
            return new Rect(corner, size);
        }
    }

    /// <summary>How many lines the text takes in the room that it was given.</summary>
    public int LineCount => Fitted(LaidOutRect.Size).Lines.Count;

    /// <summary>The characters that the font can't draw.</summary>
    public IEnumerable<char> MissingCharacters =>
        Glyphs.Where(glyph => glyph.Sprite is null && !Fonts.Has(glyph.Character)).Select(glyph => glyph.Character);

    private Vector2 Leeway => new Vector2(0.02f, 0.35f) * FontSize;

    private List<Glyph> Glyphs => _glyphs ??= Markup.Parse(Text, Weight, World.InlineSprites);

    public override bool CanShrink(int axis) => axis == 0 && Width is null;

    public override string ToString() => $"{GetType().Name} \"{PlainText}\"";

    protected internal override void Draw(DrawContext context)
    {
        var layout = Fitted(context.Size);
        if (OutlineWidth > 0)
        {
            DrawLines(context, layout, outline: true);
        }

        DrawLines(context, layout, outline: false);
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(Fitted(room with { Y = Height ?? MaxHeight }).Size, room with { Y = float.PositiveInfinity });

    private static float Fraction(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    private void SetText<T>(ref T store, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(store, value))
        {
            (_glyphs, _fitted) = (null, null);
            SetLayout(ref store, value);
        }
    }

    private TextLayout Fitted(Vector2 room)
    {
        var least = World.LeastFontSize?.Invoke(World.Screen) ?? 0;
        if (_fitted is { } fitted && fitted.Room == room && fitted.Least == least)
        {
            return fitted.Layout;
        }

        var smallest = Math.Min(1, Math.Max(MinFontSize ?? (0.75f * FontSize), least) / FontSize);
        var width = Wraps ? room.X : float.PositiveInfinity;
        var layout = new TextLayout(Glyphs, FontSize, 1, width);
        while (layout.Scale > smallest && (layout.SplitsAWord || !layout.Fits(room)))
        {
            layout = new TextLayout(Glyphs, FontSize, Math.Max(smallest, layout.Scale - 0.04f), width);
        }

        for (var kept = Glyphs.Count - 1; Truncates && kept > 0 && !layout.Fits(room with { Y = room.Y + Leeway.Y }); kept--)
        {
            layout = new TextLayout([.. Glyphs[..kept], Glyphs[kept] with { Character = '…', Sprite = null }], FontSize, smallest, width);
        }

        _fitted = (room, least, layout);
        return layout;
    }

    private void DrawLines(DrawContext context, TextLayout layout, bool outline)
    {
        var top = (context.Size.Y - layout.Size.Y) * Fraction(VerticalAlign);
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2((context.Size.X - line.Width) * Fraction(TextAlign), top + line.Baseline);
            var end = Math.Min(line.End, VisibleCharacters);
            for (var start = line.Start; start < end;)
            {
                var run = RunAt(layout.Glyphs, start, end);
                DrawRun(context, run, layout.SizeOf(run[0]), pen, outline);
                pen.X += run.Sum(glyph => glyph.Advance) * layout.SizeOf(run[0]);
                start += run.Count;
            }

            top += line.Height;
        }
    }

    /// <summary>One picture, or as many characters as share a style.</summary>
    private static List<Glyph> RunAt(List<Glyph> glyphs, int start, int end)
    {
        var (first, count) = (glyphs[start], 1);
        while (first.Sprite is null && start + count < end && glyphs[start + count] with { Character = first.Character } == first)
        {
            count++;
        }

        return glyphs.GetRange(start, count);
    }

    private void DrawRun(DrawContext context, List<Glyph> run, float size, Vector2 pen, bool outline)
    {
        var color = run[0].Color ?? context.Ink;
        if (run[0].Sprite is not { } inline)
        {
            var scale = size / Fonts.Em;
            var paint = outline ? context.Stroke(OutlineColor, 2 * OutlineWidth / scale) : context.Paint(color);
            context.Canvas.Save();
            context.Canvas.Concat(SKMatrix.CreateScaleTranslation(scale, scale, pen.X, pen.Y));
            context.Canvas.DrawText(
                string.Concat(run.Select(glyph => glyph.Character)), 0, 0, SKTextAlign.Left, Fonts.Font(run[0].Weight), paint);
            context.Canvas.Restore();
        }
        else if (!outline)
        {
            var art = inline.Sprite.Size * (inline.Height * size / inline.Sprite.Size.Y);
            var corner = pen + (new Vector2(run[0].Advance, -TextLine.CapHeight) * size / 2) - (art / 2);
            context.DrawSprite(inline.Sprite, SKRect.Create(corner.X, corner.Y, art.X, art.Y), inline.Tint?.Invoke(color) ?? Color.White);
        }
    }
}
