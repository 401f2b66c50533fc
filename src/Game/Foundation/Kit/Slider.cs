/*
 * Turns the pointer's place along a track into a whole number from Min to Max. A press and a drag
 * both go through OnDrag, which sets Value and raises Changed only if the number differs. The
 * Value setter clamps, fills the track and moves the handle.
 */
namespace NimbleBridge.Foundation;

/// <summary>Chooses a whole number by pressing or dragging along a track.</summary>
public class Slider : Tile
{
    private const float HandleSize = 84;

    private readonly ProgressBar _track = new(height: 22) { Color = Theme.Blue };

    public Slider(int min, int max, int value, Action<int>? onChanged = null) : base(null, Surfaces.None with { Radius = Surface.Round })
    {
        (Min, Max, MinWidth, Height, Inset) = (min, max, 320, HandleSize + Gap.Small, new Insets((HandleSize / 2) + Gap.Tiny, 0));
        Handle = new Box(Surfaces.Pill(Color.White) with { Border = Theme.DeepBlue, BorderWidth = 6, Shadow = 8 }).Sized(HandleSize).Inked(Theme.Ink);
        // The handle is a child of the track, so its anchor is a fraction of the track's width.
        Add(_track).Add(Handle);
        // The setter needs Min, Max and Handle, so this comes after them.
        Value = value;
        Changed += onChanged;
    }

    /// <summary>Raised when the player moves it.</summary>
    public event Action<int>? Changed;

    public int Min { get; }

    public int Max { get; }

    /// <summary>Takes a label or an icon.</summary>
    public Box Handle { get; }

    /// <summary>Setting it raises no event.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            // The 1 avoids dividing by zero when Min equals Max. From 0 to 10, a value of 3 gives
            // 0.3.
            _track.Value = (field - Min) / (float)Math.Max(1, Max - Min);
            Handle.CenterOn(new Vector2(_track.Value, 0.5f));
        }
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected override bool OnDragStart(PointerEvent pointer) => true;

    protected override void OnDrag(PointerEvent pointer)
    {
        var (before, track) = (Value, _track.CanvasRect);
        // With 0 to 10 on a track 400 wide that starts at 100, a pointer at 230 gives 3.25, so 3.
        // Beyond the ends, the setter clamps.
        Value = Min + (int)MathF.Round((pointer.Position.X - track.X) / track.Width * (Max - Min));
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
