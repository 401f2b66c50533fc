namespace NimbleBridge.Stage;

/// <summary>Glyphs broken into lines for one width and one scale.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;

    /// <summary>Lets a text that was measured at some width fit that width again, whatever the rounding.</summary>
    private const float Slack = 1.0005f;

    private readonly float _fontSize;

    public TextLayout(List<Glyph> glyphs, float fontSize, float scale, float width)
    {
        (Glyphs, _fontSize, Scale) = (glyphs, fontSize, scale);
        for (var start = 0; start < glyphs.Count;)
        {
            start = AddLine(start, width * Slack);
        }

        Size = new Vector2(Lines.Count == 0 ? 0 : Lines.Max(line => line.Width), Lines.Sum(line => line.Height));
    }

    public List<Glyph> Glyphs { get; }

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; }

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Scale { get; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public float SizeOf(Glyph glyph) => (glyph.Size ?? _fontSize) * Scale;

    public bool Fits(Vector2 room) => Size.X <= room.X * Slack && Size.Y <= room.Y * Slack;

    /// <summary>Adds the line that begins at <paramref name="start"/>, and returns where the next begins.</summary>
    private int AddLine(int start, float room)
    {
        var (end, lastBreak, width) = (start, -1, 0f);
        for (; end < Glyphs.Count && !Glyphs[end].IsBreak; end++)
        {
            width += Glyphs[end].Advance * SizeOf(Glyphs[end]);
            if (Glyphs[end].IsSpace)
            {
                lastBreak = end + 1;
            }
            else if (width > room && end > start)
            {
                SplitsAWord |= lastBreak < 0;
                return Close(start, lastBreak < 0 ? end : lastBreak, wrapped: true);
            }
        }

        return Close(start, end, wrapped: false) + 1;
    }

    private int Close(int start, int end, bool wrapped)
    {
        var shownEnd = end;
        while (wrapped && shownEnd > start && Glyphs[shownEnd - 1].IsSpace)
        {
            shownEnd--;
        }

        var (width, size) = (0f, SizeOf(Glyphs[start]));
        for (var i = start; i < shownEnd; i++)
        {
            width += Glyphs[i].Advance * SizeOf(Glyphs[i]);
            size = Math.Max(size, SizeOf(Glyphs[i]));
        }

        Lines.Add(new TextLine(start, shownEnd, width, size * LineHeight, size));
        return end;
    }
}
