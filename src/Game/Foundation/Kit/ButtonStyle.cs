namespace NimbleBridge.Foundation;

/// <summary>The panel and ink of a kind of button.</summary>
public sealed record ButtonStyle(Surface Surface, Color? Ink)
{
    public static readonly ButtonStyle Primary = new(Surfaces.Key(Theme.Amber), Theme.Ink);
    public static readonly ButtonStyle Secondary = new(Surfaces.Key(Theme.DeepBlue), Color.White);
    public static readonly ButtonStyle Success = new(Surfaces.Key(Theme.DeepSuccess), Color.White);
    public static readonly ButtonStyle Danger = new(Surfaces.Key(Theme.DeepDanger), Color.White);

    /// <summary>An outline in the ink of its surroundings.</summary>
    public static readonly ButtonStyle Quiet =
        new(Surfaces.Well with { Radius = Surfaces.Radius, Border = Theme.Slate.WithAlpha(0.6f), BorderWidth = 3 }, null);

    /// <summary>For buttons that lie on a picture.</summary>
    public static readonly ButtonStyle Glass = new(Surfaces.Glass, Color.White);
}
