namespace NimbleBridge.Stage;

/// <summary>A node that draws itself with a callback: a path on a map, a tail on a bubble.</summary>
public class Sketch(Action<DrawContext> draw) : Node
{
    protected internal override void Draw(DrawContext context) => draw(context);
}
