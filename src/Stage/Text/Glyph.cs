namespace NimbleBridge.Stage;

/// <summary>One character or inline picture, with the style that the markup gave it. A null size or colour is the label's own.</summary>
internal readonly record struct Glyph(char Character, InlineSprite? Sprite, FontWeight Weight, float? Size, Color? Color)
{
    private const float SpriteBearing = 0.04f;

    public bool IsSpace => Character == ' ';

    public bool IsBreak => Character == '\n';

    /// <summary>The width as a fraction of the font size.</summary>
    public float Advance =>
        Sprite is { } inline ? (inline.Height * inline.Sprite.Size.X / inline.Sprite.Size.Y) + (2 * SpriteBearing)
        : IsBreak ? 0
        : Fonts.Advance(Weight, Character);
}
