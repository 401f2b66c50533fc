namespace NimbleBridge.Foundation;

/// <summary>The panels that screens are made of.</summary>
public static class Surfaces
{
    public const float SmallRadius = 22;
    public const float Radius = 36;
    public const float LargeRadius = 56;

    public static readonly Surface Backdrop = new(Theme.Night) { FillBottom = Theme.NightLight };

    /// <summary>A raised sheet of paper; set <c>Ink = Theme.Ink</c> on its node.</summary>
    public static readonly Surface Paper = new(Theme.Paper, Radius) { Shadow = 24 };

    /// <summary>A raised dark panel, for light text.</summary>
    public static readonly Surface Night = new(Theme.NightLight, Radius)
    {
        FillBottom = Color.Lerp(Theme.NightLight, Theme.Night, 0.6f),
        Border = Color.White.WithAlpha(0.14f),
        BorderWidth = 3,
        Shadow = 24,
    };

    /// <summary>A dark, see-through panel over a picture.</summary>
    public static readonly Surface Glass =
        new(Theme.Night.WithAlpha(0.82f), Radius) { Border = Color.White.WithAlpha(0.14f), BorderWidth = 3 };

    /// <summary>A sunken area, on paper or on night.</summary>
    public static readonly Surface Well = new(Theme.Slate.WithAlpha(0.17f), SmallRadius);

    /// <summary>A <see cref="Well"/> that is chosen, or is the player's own.</summary>
    public static readonly Surface Chosen = new(Theme.Amber.WithAlpha(0.12f), SmallRadius) { Border = Theme.Amber, BorderWidth = 6 };

    /// <summary>No panel until the pointer is over it.</summary>
    public static readonly Surface None = new(Theme.Slate.WithAlpha(0), SmallRadius);

    public static Surface Pill(Color fill) => new(fill, Surface.Round);

    /// <summary>A key that stands out of the screen.</summary>
    public static Surface Key(Color color, float radius = Radius) =>
        new(color, radius) { FillBottom = color.Darker(0.04f), Lip = 9, Shadow = 10 };
}
