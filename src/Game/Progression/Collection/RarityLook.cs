namespace NimbleBridge.Progression;

/// <summary>How each rarity is shown off.</summary>
public static class RarityLook
{
    public static Color ColorOf(Rarity rarity) => rarity switch
    {
        Rarity.Common => Theme.PaperShade,
        Rarity.Rare => Theme.PaleBlue,
        _ => Theme.Amber,
    };

    /// <summary>A pill with a star for each step of rarity, and its name.</summary>
    public static Node Chip(Rarity rarity)
    {
        var row = new Row(Gap.Tiny);
        row.AddRange(Enumerable.Range(0, (int)rarity + 1).Select(_ => new Icon("star", Icon.Small)));
        row.Add(new Body(rarity.ToString().ToLowerInvariant()).Bold().OneLine());
        return new Box(Surfaces.Pill(ColorOf(rarity)), new Insets(Gap.Medium, 0)) { row }.Inked(Theme.Ink);
    }
}
