namespace NimbleBridge.Foundation;

/// <summary>A thin line across a column.</summary>
public sealed class Divider : Node
{
    public Divider() => (Height, Background) = (3, Surfaces.Pill(Theme.Slate.WithAlpha(0.35f)));
}
