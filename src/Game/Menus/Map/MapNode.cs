/*
 * Presents one lesson as a round button with its number, title, lock and selection ring. The
 * constructor reads MapProgress and keeps the outcome; later changes come through IsOpen,
 * IsSelected and AnimateStars, which the controller and the trail use. A click only passes the
 * node to the callback, and the controller decides whether that selects or starts the lesson.
 */
namespace NimbleBridge.Menus;

/// <summary>One lesson on the map: closed, open or completed, and perhaps selected.</summary>
public sealed class MapNode : Node
{
    private const float Diameter = 172;

    private readonly Tile _button;
    private readonly Node _lock = new Icon("lock", Icon.Small).Inked(Theme.Slate);
    private readonly Node _selectedImage;
    private readonly PulsingGlow _pulsingGlow = new();
    private readonly Caption _name;
    private readonly Particles _starsParticle =
        new() { Sprite = Sprite.Load("rewards/star"), ParticleSize = 90, Speed = 700, Gravity = 900 };
    /// <summary>
    /// The look when open, settled in the constructor, so that closing and reopening the node
    /// brings back the same colour.
    /// </summary>
    private readonly Surface _openSurface;
    private readonly bool _glows;

    public MapNode(int index, MapProgress progress, Action<MapNode> onClicked)
    {
        (Index, _glows) = (index, index == progress.Highest && !progress.IsCompleted(index));
        // Lightened, so that the number in ink reads on every district's colour.
        _openSurface = Surfaces.Key(progress.IsTinted(index) ? MapSection.Of(index).Color.Lighter(0.25f) : Theme.Amber, Surface.Round);
        _button = new Tile(() => onClicked(this)) { new Label($"{index + 1}", TextSize.Heading + 8, FontWeight.ExtraBold).OneLine() };
        _selectedImage = new Node { Background = Surfaces.Pill(Theme.Paper) with { Shadow = 40, ShadowColor = Theme.Paper } };
        // A lesson without a title gets an empty caption.
        _name = new Caption(LessonCatalogue.Title(index) ?? "") { Alpha = 1, VerticalAlign = Align.Start };
        this.Sized(Diameter).AddRange(
        [
            _pulsingGlow.Sized(2 * Diameter),
            new Node { Background = Surfaces.Pill(Theme.Night) with { Border = Theme.Slate.Darker(0.45f), BorderWidth = 5 } }.Fill(-12),
            _selectedImage.Fill(-18).Hidden(),
            _button.Named($"Lesson {index + 1}").Fill(),
            _name.Pin(Anchor.Bottom, y: -Gap.Small - Gap.Tiny).With(name => name.Pivot = Anchor.Top),
            Corner(_lock, Theme.Night),
        ]);
        // Checked at construction only, so a node already on the map does not gain the badge
        // later.
        if (progress.IsCompleted(index))
        {
            Add(new Picture("rewards/star") { PassesPointer = true }.Sized(84).CenterOn(Anchor.TopRight, -Gap.Small, -Gap.Small));
        }

        Add(_starsParticle);
        // Comes last, since the setter reaches for the lock's parent, which exists only once
        // Corner has boxed the lock.
        IsOpen = progress.IsOpen(index);
    }

    public int Index { get; }

    public bool IsSelected
    {
        // The ring's visibility is itself the state, so there is no separate field to keep in step
        // with it.
        get => _selectedImage.Active;
        set => _selectedImage.Active = value;
    }

    public bool IsOpen
    {
        get => _button.Interactable;
        set
        {
            (_button.Interactable, _lock.Parent!.Active, _pulsingGlow.Active) = (value, !value, value && _glows);
            (_button.Surface, _button.Ink) = value ? (_openSurface, Theme.Ink) : (Surfaces.Pill(Theme.NightLight), Color.White);
            _name.Ink = value ? Color.White : Theme.Slate.Lighter(0.5f);
            // Closing drops the selection, while opening leaves it as it was.
            IsSelected &= value;
        }
    }

    public float NameWidth { set => _name.Width = value; }

    public void AnimateStars()
    {
        _starsParticle.Burst(18);
        this.PunchScale(0.25f, 0.5f);
    }

    private static Node Corner(Node icon, Color fill) =>
        new Box(Surfaces.Pill(fill), Gap.Tiny) { icon }.CenterOn(Anchor.TopRight, -Gap.Small, -Gap.Small);
}
