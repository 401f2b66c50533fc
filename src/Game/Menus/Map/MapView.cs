namespace NimbleBridge.Menus;

/// <summary>The map scene's layers, and the ways in which it appears and leaves.</summary>
internal sealed class MapView : Node
{
    private const float FadeSeconds = 0.3f;
    private const float OldFilmSeconds = 1;

    private readonly Node _movieEffect;

    public MapView(MapProgress progress, Action<MapNode> onNodeClicked, Action onGroundClicked)
    {
        Trail = Add(new MapTrail(progress, onNodeClicked, onGroundClicked));
        _movieEffect = Add(new Node { new RenderOldMovie { EffectAmount = 0.4f }, new JitterMovement(Trail) }.Fill().Hidden());
        Bars = Add(new MapBars(progress));
        Speech = Add(new MapSpeech { SortingOrder = MenuLayers.Hub });
        PracticeInfo = Add(new PracticeInfoOverlay());
        this.Fill().Background = new Surface(Theme.Night);
    }

    public MapTrail Trail { get; }

    public MapBars Bars { get; }

    public MapSpeech Speech { get; }

    public PracticeInfoOverlay PracticeInfo { get; }

    /// <summary>Points at a lesson until it is selected.</summary>
    public void PointAt(int lesson) => Trail.Nodes[lesson].Add(new PointerArrow(Side.Top) { Scale = 0.75f }).Y -= Gap.Small;

    /// <summary>The old modules flicker as they come on, and then settle so that they can be read.</summary>
    public void FlickerOn()
    {
        _movieEffect.Active = true;
        this.After(OldFilmSeconds, () => _movieEffect.Active = false);
    }

    public IEnumerator<Wait> StartAnimations()
    {
        var zoom = Add(new MapZoom());
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(zoom.ZoomToMap(0.7f));
        FlickerOn();
    }

    public IEnumerator<Wait> StartBeginnerFlow()
    {
        var zoom = Add(new MapZoom());
        Trail.HideFirstNodes();
        PointAt(1);
        yield return Wait.Seconds(0.5f);
        Speech.Say("Look! I found my old training modules!", withMascot: false, then: null);
        yield return Wait.While(() => Speech.Active);
        yield return Wait.For(zoom.ZoomToMap(1.6f));
        FlickerOn();
        yield return Wait.For(Trail.NodesAnimations());
    }

    /// <summary>Fades through black to the loading screen. Nothing can be tapped meanwhile.</summary>
    public IEnumerator<Wait> Leave()
    {
        var cover = Add(new Blocker { SortingOrder = Layers.LoadingView });
        var loading = cover.Add(new LoadingScreen().Hidden());
        var black = cover.Add(new Node { Background = new Surface(Color.Black), Alpha = 0 }.Fill());
        yield return Wait.For(black.FadeTo(1, FadeSeconds));
        loading.Active = true;
        loading.FillLoading();
        yield return Wait.For(black.FadeTo(0, FadeSeconds));
    }
}
