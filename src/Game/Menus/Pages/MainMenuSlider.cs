/*
 * Lays the posters in one strip, _slider, and shows a page by moving that strip so that the chosen
 * poster is at the centre. Arrows and drags call Step, which ends in GoTo, as do Initialize, a
 * resize and a change of OnlyPage. GoTo sets _index, the scale and the position, then has
 * ShowControls bring arrows, dots and posters into line. Initialize reads the orientation, so the
 * menu must call it before the page can be relied on. The posters must come in the order of
 * MainMenuButtonIndex, whose values serve as indices.
 */
namespace NimbleBridge.Menus;

/// <summary>The play buttons: side by side in landscape, and a carousel with arrows and dots in portrait.</summary>
public sealed class MainMenuSlider : Node
{
    private const float Distance = MenuPoster.PosterWidth + 80;
    private const float StepSeconds = 0.2f;
    private const float ArrowX = 455;
    private static readonly PerWorld<bool> BackFromLessonMap = new();
    private readonly IReadOnlyList<MenuPoster> _buttons;
    private readonly Node _view = new();
    private readonly Node _slider = new();
    private readonly Row _circles = new(Gap.Small);
    private readonly IconButton _leftArrowButton;
    private readonly IconButton _rightArrowButton;
    private bool _isPortrait;
    private int _index;
    private float _dragStartX;

    public MainMenuSlider(IReadOnlyList<MenuPoster> buttons)
    {
        (_buttons, Height, Touchable, ClipRadius) = (buttons, 1320, true, 0);
        Add(_view).Add(_slider);
        foreach (var (index, button) in buttons.Index())
        {
            _slider.Add(button).X = index * Distance;
            _circles.Add(new Node().Sized(28));
        }

        _leftArrowButton = Add(new IconButton("back", () => Step(-1)) { Name = "previous page", X = -ArrowX });
        _rightArrowButton = Add(new IconButton("forward", () => Step(1)) { Name = "next page", X = ArrowX });
        Add(_circles.Pin(Anchor.Bottom, y: 140));
    }

    /// <summary>Set by the lesson map's back button, so that the menu opens on Learn.</summary>
    public static bool IsBackFromLessonMap { get => BackFromLessonMap.Value; set => BackFromLessonMap.Value = value; }

    public MainMenuButtonIndex Page => (MainMenuButtonIndex)_index;

    /// <summary>The one page that the player may choose, whatever becomes of the window; null for all of them.</summary>
    public MainMenuButtonIndex? OnlyPage
    {
        get;
        set
        {
            field = value;
            GoTo(_index, 0);
        }
    }

    private bool CanSlide => _isPortrait && OnlyPage is null;

    private static int UsualPage =>
        (int)(PlayerRepository.Instance.CurrentPlayer.IsExperienced ? MainMenuButtonIndex.Tournaments : MainMenuButtonIndex.Learn);

    /// <summary>Opens on the page of the mode that was played last.</summary>
    public void Initialize()
    {
        _isPortrait = World.Screen.IsPortrait;
        // The last tapped mode comes first, then the return from the lesson map, then the usual
        // page. The flag is cleared next even if it was not used, so it cannot affect a later
        // opening.
        var start = GameManager.Instance.LastTappedMenuButtonIndex ?? (IsBackFromLessonMap ? (int)MainMenuButtonIndex.Learn : UsualPage);
        IsBackFromLessonMap = false;
        GoTo(start, 0);
    }

    protected override void OnScreenResized()
    {
        var wasPortrait = _isPortrait;
        _isPortrait = World.Screen.IsPortrait;
        // Landscape forces _index to Learn, so a turn back to portrait has no page to restore and
        // takes the usual one.
        GoTo(wasPortrait ? _index : UsualPage, 0);
    }

    protected override bool OnDragStart(PointerEvent pointer)
    {
        // Finishing a running slide first makes the drag start from a page's resting place, which
        // OnDragEnd compares against.
        _slider.CompleteTweens();
        _dragStartX = _slider.X;
        return CanSlide;
    }

    protected override void OnDrag(PointerEvent pointer) => _slider.X = _dragStartX + pointer.Position.X - pointer.PressPosition.X;

    /// <summary>
    /// The direction alone decides, not the distance; ending exactly at the start counts as a step
    /// back.
    /// </summary>
    protected override void OnDragEnd(PointerEvent pointer) => Step(_slider.X < _dragStartX ? 1 : -1);

    private void Step(int pages)
    {
        AudioManager.Instance.PlayMainMenuSwipeSound();
        GoTo(_index + pages, StepSeconds);
    }

    private void GoTo(int index, float seconds)
    {
        // In portrait, OnlyPage overrides the request and the clamp stops at the ends: with three
        // posters, 3 becomes 2 and the strip goes to -1760. In landscape, Learn at index 1 moves
        // it to -880, which centres all three.
        _index = _isPortrait ? Math.Clamp((int?)OnlyPage ?? index, 0, _buttons.Count - 1) : (int)MainMenuButtonIndex.Learn;
        _view.Scale = _isPortrait ? 1 : Math.Min(1, World.Screen.Width / ((_buttons.Count * Distance) + Gap.Huge));
        // Ends any earlier slide, which would otherwise pull the strip towards its old target.
        _slider.KillTweens();
        var move = _slider.MoveXTo(-_index * Distance, seconds);
        if (seconds == 0)
        {
            move.Complete();
        }

        ShowControls();
    }

    private void ShowControls()
    {
        _leftArrowButton.Active = CanSlide && _index > 0;
        _rightArrowButton.Active = CanSlide && _index < _buttons.Count - 1;
        _circles.Active = CanSlide;
        foreach (var (index, button) in _buttons.Index())
        {
            // The restriction holds in both layouts, while the next line concerns portrait, where
            // posters beside the current page let the pointer through.
            button.Interactable = OnlyPage is null || index == (int)OnlyPage;
            button.PassesPointer = _isPortrait && index != _index;
            _circles.Children[index].Background = Surfaces.Pill(index == _index ? Theme.Amber : Theme.Slate);
        }
    }
}
