namespace NimbleBridge.Stage;

/// <summary>The pictures that can stand in a text, by name in a <c>sprite</c> tag or in place of a character.</summary>
public sealed class InlineSprites
{
    private readonly Dictionary<string, InlineSprite> _named = [];
    private readonly Dictionary<char, InlineSprite> _symbols = [];

    public void Add(string name, InlineSprite sprite) => _named[name] = sprite;

    public void Add(char symbol, InlineSprite sprite) => _symbols[symbol] = sprite;

    internal InlineSprite? Find(string name) => _named.GetValueOrDefault(name);

    internal InlineSprite? Find(char symbol) => _symbols.GetValueOrDefault(symbol);
}
