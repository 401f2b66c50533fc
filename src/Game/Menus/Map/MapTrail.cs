/*
 * Builds the scrolling map of districts, roads, props and lesson nodes, and animates it. The
 * constructor creates the lasting pieces once; LayOut then places them by the current MapPlan, and
 * runs again with a new plan when the screen is resized. Whether a district is active decides
 * which lessons, roads and houses are shown and how far the map scrolls. The coroutines for
 * unlocking and for the first section's arrival are started from the controller and the view.
 */
namespace NimbleBridge.Menus;

/// <summary>The scrolling city with its road of lessons.</summary>
public sealed class MapTrail : ScrollView
{
    private const float HeadRoom = 240;

    /// <summary>
    /// How high above the screen's foot the row below a lesson in focus stands, so that its names clear the controls at the foot.
    /// </summary>
    private const float LowerRowRise = 520;
    private const float NodeFlightSeconds = 0.4f;
    private const float NodeIntervalSeconds = 0.2f / 1.5f;

    private static readonly string[] Props = ["map/lamp", "map/tree", "map/lamp", "map/bench", "map/tree"];
    private static readonly string[] Houses = ["map/cottage", "map/town-house", "map/cafe"];

    /// <summary>At the lesson's shoulder, clear of the names in the row above.</summary>
    private static readonly Vector2 GuideOffset = new(-112, 84);

    private readonly Dictionary<MapSection, MapDistrict> _districts;
    private readonly Node _props = new Node().Fill();
    private readonly Node _guide = new Picture(CastArt.Portrait(Robot.VezuvoRev)) { PassesPointer = true }.Sized(120);
    private readonly Node _roads = new Node().Fill();
    private MapPlan _plan;
    /// <summary>
    /// The lesson last scrolled to; a resize returns to it if no lesson is selected, and an
    /// unlocking scrolls on only from the one just before.
    /// </summary>
    private int _focus;

    public MapTrail(MapProgress progress, Action<MapNode> onNodeClicked, Action onGroundClicked) : base(new Node())
    {
        _plan = new MapPlan(World.Screen.Width);
        _districts = MapSection.All.ToDictionary(it => it, it => new MapDistrict(it) { Active = progress.IsShown(it) });
        Nodes = [.. Enumerable.Range(0, LessonCatalogue.Count)
            .Select(index => new MapNode(index, progress, onNodeClicked) { Active = IsShown(index) })];
        // The connection at index 4 leads to lesson index 5 and takes its visibility, so no road
        // runs into a hidden district.
        Connections = [.. Nodes.Skip(1).Select(to => new LessonsConnection(MapSection.Of(to.Index).Color)
        {
            Active = to.Active,
            Lit = progress.IsConnected(to.Index - 1) ? 1 : 0,
        })];
        _roads.AddRange(Connections);
        var river = new Picture("map/river") { Fit = PictureFit.Cover, Height = MapPlan.RiverHeight + Gap.Large }.Dock(Anchor.Bottom);
        // Order is stacking: the ground's blocker lies over the scenery but under the nodes, which
        // so receive their own taps.
        AddRange([.. _districts.Values, river, new Blocker(onGroundClicked), _props, _roads, .. Nodes, _guide]);
        Background = new Surface(Theme.Night);
        GuideAt = progress.CompletedCount == 0 ? null : progress.Highest + 1;
        this.Fill();
        LayOut();
    }

    public IReadOnlyList<MapNode> Nodes { get; }

    /// <summary>Each joins the lesson of its index to the next.</summary>
    public IReadOnlyList<LessonsConnection> Connections { get; }

    /// <summary>The lesson at which the mascot's face waits for the player.</summary>
    private int? GuideAt
    {
        get;
        set
        {
            field = value;
            // A null compares as false, so value.Value is reached only with a number; an index
            // past the last lesson also hides the guide.
            _guide.Active = value < Nodes.Count && IsShown(value.Value);
            if (_guide.Active)
            {
                var place = _plan.Place(value!.Value) + GuideOffset;
                _guide.CenterOn(Anchor.Bottom, place.X, place.Y);
            }
        }
    }

    public void ScrollToLesson(int index) => Offset = OffsetOf(_focus = Math.Clamp(index, 0, Nodes.Count - 1));

    /// <summary>Closes a lesson; once <paramref name="isHeldUp"/> is over, lights the road to it and opens it.</summary>
    public IEnumerator<Wait> AnimateNewLessonUnlocking(int index, Func<bool> isHeldUp)
    {
        // The first lesson has no road leading to it, and past the last there is nothing to open.
        if (index == 0 || index >= Nodes.Count)
        {
            yield break;
        }

        var (node, road, guideAt) = (Nodes[index], Connections[index - 1], GuideAt);
        (node.IsOpen, road.Lit, GuideAt) = (false, 0, null);
        yield return Wait.NextFrame;
        yield return Wait.While(isHeldUp);
        yield return Wait.Seconds(0.5f);
        var lighting = road.LightUp();
        // Follows the road only if the view rests on the lesson before: focus 4 moves on to 5, but
        // a view resting elsewhere stays there.
        if (node.Active && index == _focus + 1)
        {
            ScrollTo(OffsetOf(_focus = index), lighting.Duration);
        }

        yield return Wait.For(lighting);
        (node.IsOpen, GuideAt) = (true, guideAt);
        node.AnimateStars();
    }

    /// <summary>Empties the first section, ready for <see cref="NodesAnimations"/>.</summary>
    public void HideFirstNodes()
    {
        (_roads.Alpha, _props.Alpha, _guide.Active) = (0, 0, false);
        foreach (var node in Nodes.Take(MapSection.All[0].Count))
        {
            node.Active = false;
        }
    }

    /// <summary>Flies the first section's lessons in from either side, one by one, and then shows the road.</summary>
    public IEnumerator<Wait> NodesAnimations()
    {
        AudioManager.Instance.PlayModuleFlyingInSound();
        foreach (var node in Nodes.Take(MapSection.All[0].Count))
        {
            var start = World.Screen.Size * new Vector2(node.Index % 2 == 0 ? 1 : -1, 1);
            (node.Active, node.Position) = (true, start);
            node.Animate(NodeFlightSeconds, t => node.Position = Vector2.Lerp(start, _plan.Place(node.Index), t)).Ease(Ease.OutQuad);
            // Two loops of half the flight each: the node swells to 2.4 and is back to size as it
            // lands, when the map shakes.
            node.ScaleTo(2.4f, NodeFlightSeconds / 2).Loops(2, yoyo: true).OnComplete(() => this.Shake(20, 0.08f));
            // Nodes start about 0.13 seconds apart and fly for 0.4, so about three are in the air
            // at once.
            yield return Wait.Seconds(NodeIntervalSeconds);
        }

        yield return Wait.Seconds(NodeFlightSeconds + NodeIntervalSeconds);

        // Each shake returns to where it found the map, which the old film's jitter may have nudged.
        Position = Vector2.Zero;
        _roads.FadeTo(1, 0.4f);
        _props.FadeTo(1, 0.4f);
    }

    protected override void OnScreenResized()
    {
        _plan = new MapPlan(World.Screen.Width);
        LayOut();
        StopMoving();
        ScrollToLesson(Nodes.FirstOrDefault(node => node.IsSelected)?.Index ?? _focus);
    }

    private bool IsShown(int lesson) => _districts[MapSection.Of(lesson)].Active;

    /// <summary>
    /// Heights grow upwards from the map's foot, offsets downwards from its top, hence the
    /// subtraction from Range.Y. With rows 465 apart, a lesson at 1720 puts the screen's foot at
    /// 735, and the row below the lesson 520 above that.
    /// </summary>
    private Vector2 OffsetOf(int lesson) => new(0, Range.Y - (_plan.Place(lesson).Y - _plan.RowHeight - LowerRowRise));

    private void LayOut()
    {
        foreach (var (section, district) in _districts)
        {
            var (bottom, top) = _plan.Band(section);
            (district.Dock(Anchor.Bottom).Y, district.Height) = (bottom, top - bottom);
        }

        foreach (var node in Nodes)
        {
            node.CenterOn(Anchor.Bottom, _plan.Place(node.Index).X, _plan.Place(node.Index).Y);
            node.NameWidth = Math.Min(520, _plan.Spacing - Gap.Tiny);
        }

        foreach (var (index, connection) in Connections.Index())
        {
            connection.Lay(_plan.Road(index));
        }

        PlaceProps();
        // Ends the scrolling a little above the highest shown district, so hidden ones stay out of
        // reach. Last finds at least one, as the first section is shown to everyone.
        Content.Height = _plan.Band(MapSection.All.Last(section => _districts[section].Active)).Top + HeadRoom;
        // Setting the same value again reruns the setter, which moves the guide to its place in
        // the new plan.
        GuideAt = _guide.Active ? GuideAt : null;
    }

    private void PlaceProps()
    {
        _props.Clear();
        foreach (var (index, connection) in Connections.Index())
        {
            // Two corners mean a straight road; a bend has four and gets no prop, nor does a row
            // with a spacing of 400 or less.
            if (connection.Active && _plan.Spacing > 400 && _plan.Road(index) is [var from, var to])
            {
                _props.Add(new Picture(Props[index % Props.Length]) { Height = 170 }.Pin(Anchor.Bottom, (from.X + to.X) / 2, from.Y + 30));
            }
        }

        // Screens narrower than 3064 have no plots: half of that, less 1280 of road and 36 of
        // verge, leaves just one plot of 216.
        foreach (var (index, plot) in MapSection.All.Where(section => _districts[section].Active).SelectMany(_plan.Plots).Index())
        {
            _props.Add(new Picture(Houses[index % Houses.Length]) { Height = 290 }.Pin(Anchor.Bottom, plot.X, plot.Y - Gap.Huge));
        }
    }
}
