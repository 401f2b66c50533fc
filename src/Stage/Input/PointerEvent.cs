namespace NimbleBridge.Stage;

/// <summary>The pointer and its present gesture. Positions are on the canvas.</summary>
public sealed class PointerEvent
{
    private readonly Screen _screen;

    internal PointerEvent(Screen screen) => _screen = screen;

    public Vector2 Position { get; internal set; } = new(-1);

    /// <summary>The position in window pixels from the bottom left corner.</summary>
    public Vector2 ScreenPosition => _screen.ToWindow(Position) with { Y = _screen.PixelHeight - _screen.ToWindow(Position).Y };

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsHeld { get; internal set; }

    /// <summary>The node that will get the release and the click. A node that a held pointer enters may take its place.</summary>
    public Node? Pressed { get; set; }

    /// <summary>The topmost touchable node under the pointer.</summary>
    public Node? Over { get; internal set; }

    public Node? Dragged { get; internal set; }
}
