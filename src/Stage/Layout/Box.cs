/*
 * Gives a stack a panel for its background; setting the colour swaps in a copy of the surface, so
 * one shared with other nodes keeps its fill.
 */
namespace NimbleBridge.Stage;

/// <summary>A <see cref="Stack"/> on a panel.</summary>
public class Box : Stack
{
    public Box(Surface surface, Insets padding = default) => (Background, Padding) = (surface, padding);

    public Box(Color fill, float radius = 0) : this(new Surface(fill, radius))
    {
    }

    public Color Color
    {
        get => Background?.Fill ?? Color.Clear;
        set => Background = (Background ?? new Surface(value)) with { Fill = value };
    }
}
