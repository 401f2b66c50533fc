namespace NimbleBridge.Lessons;

/// <summary>A panel over the table that finds its own place: wherever it hides the least of the cards, the calls and the buttons.</summary>
public class FloatingPanel : Column
{
    private const float EdgeGap = 18;
    private const float LookEvery = 0.3f;
    private const int Columns = 9;
    private const int Rows = 15;

    /// <summary>Room kept between the panel and what it talks about, for a tail that points there.</summary>
    private const float SubjectMargin = 56;

    /// <summary>How far a panel may stand from what it talks about, when any place that near is to be had.</summary>
    private const float SubjectReach = 180;

    /// <summary>How much better another place must be, in square units of hidden card, before the panel moves there.</summary>
    private const float WorthMoving = 25_000;

    /// <summary>How far what the panel talks about may move before the panel looks again at once.</summary>
    private const float SubjectDrift = 24;

    private double _nextLook;
    private Rect? _subjectWas;
    private bool _isPlaced;

    public FloatingPanel() : base(Gap.Small) => this.CenterOn(Anchor.BottomLeft);

    /// <summary>The widths that the panel may take, the best first; none leaves it the width of its content.</summary>
    public float[] Widths { get; set; } = [];

    /// <summary>Leaves the middle of the table free even while no card lies there.</summary>
    public bool AvoidsTrick { get; set; }

    /// <summary>The point of the screen, in fractions, that the panel stays near when it has the choice.</summary>
    public Vector2 Prefers { get; set; } = Anchor.Center;

    /// <summary>Room kept free under the panel, for the caption that asks for a tap.</summary>
    public float Footroom { get; set; }

    /// <summary>Where on the canvas lies what the panel talks about: it then stands beside that, and hides none of it.</summary>
    public Func<Rect?>? Subject { get; set; }

    /// <summary>Chooses a place anew before the next picture, as after a change of text.</summary>
    public void Replace()
    {
        _isPlaced = false;
        if (IsLive)
        {
            Look();
        }
    }

    protected override void OnEnable() => Replace();

    protected override void OnScreenResized() => _isPlaced = false;

    protected override void Update()
    {
        if (!_isPlaced || World.Time.Now >= _nextLook || HasSubjectMoved())
        {
            Look();
        }
    }

    /// <summary>Whether what the panel talks about has gone elsewhere since the panel chose its place, as a card that is pointed out.</summary>
    private bool HasSubjectMoved() => Subject?.Invoke() is { } now && _subjectWas is { } was
        && (Vector2.Distance(now.Center, was.Center) > SubjectDrift || Vector2.Distance(now.Size, was.Size) > SubjectDrift);

    private void Look()
    {
        var subject = _subjectWas = Subject?.Invoke();
        var obstacles = new TableObstacles(this, AvoidsTrick, subject?.Inset(-SubjectMargin));
        var near = subject?.Center ?? World.Screen.Rect.At(Prefers);
        var places = Places();
        if (subject is { } about)
        {
            places = Choice(places, place => !Hides(place, about));
            places = Choice(places, place => Distance(place, about) <= SubjectReach);
        }

        var (best, cost) = places.Select(place => (place, cost: Cost(place, obstacles, near))).MinBy(candidate => candidate.cost);
        _nextLook = World.Time.Now + LookEvery;
        if (_isPlaced && cost + WorthMoving > Cost(new Rect(Position - Size / 2, Size), obstacles, near))
        {
            return;
        }

        this.KillTweens();
        Width = Widths.Length > 0 ? best.Width : null;
        if (_isPlaced)
        {
            this.MoveTo(best.Center, 0.2f).Ease(Ease.OutCubic);
        }
        else
        {
            Position = best.Center;
        }

        _isPlaced = true;
        OnPlaced(best, subject);
    }

    /// <param name="subject">What the panel talks about, if anything.</param>
    protected virtual void OnPlaced(Rect place, Rect? subject)
    {
    }

    private List<Rect> Places()
    {
        var room = World.Screen.Rect.Inset(new Insets(EdgeGap, EdgeGap, EdgeGap, EdgeGap + Footroom));
        var current = Width;
        var sizes = (Widths.Length > 0 ? Widths.Select(width => (float?)MathF.Min(width, room.Width)) : [null]).Distinct().Select(width =>
        {
            Width = width;
            return Measure(room.Size);
        }).ToList();
        Width = current;
        return
        [
            .. from size in sizes
               from column in Enumerable.Range(0, Columns)
               from row in Enumerable.Range(0, Rows)
               select new Rect(room.Min + (room.Size - size) * new Vector2(column / (Columns - 1f), row / (Rows - 1f)), size),
        ];
    }

    /// <summary>The places that pass the test, or all of them where none does.</summary>
    private static List<Rect> Choice(List<Rect> places, Predicate<Rect> test) => places.FindAll(test) is { Count: > 0 } chosen ? chosen : places;

    /// <summary>Whether the panel there, with the caption under it, would hide any of what it talks about.</summary>
    private bool Hides(Rect place, Rect subject) => place.Inset(new Insets(0, 0, 0, -Footroom)).Overlaps(subject);

    /// <summary>The distance between the nearest edges; none where they overlap.</summary>
    private static float Distance(Rect one, Rect other) =>
        Vector2.Max(Vector2.Max(one.Min - other.Max, other.Min - one.Max), Vector2.Zero).Length();

    private float Cost(Rect place, TableObstacles obstacles, Vector2 near) =>
        obstacles.HiddenBy(place.Inset(new Insets(0, 0, 0, -Footroom)))
        + 6 * Vector2.Distance(place.Center, near)
        + 10 * (Widths.FirstOrDefault(place.Width) - place.Width);
}
