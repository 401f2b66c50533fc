/*
 * Drives a running game with weighted random moves and stops with an exception at the first sign
 * of trouble. Run draws one habit at a time through Choose, performs it, lets the game answer,
 * restarts the game if it has quit, and then has MonkeyWatch look at the result. PlayOn from
 * MonkeyPlay is one of those habits and brings longer spells of purposeful play. Restart carries
 * the clock over and renews the tally's subscriptions, so a run can span several lives of the
 * game.
 */
namespace NimbleBridge.Driver;

/// <summary>
/// Plays the game at random. It throws when the game does, when it can find no way on, or when a restart loses something.
/// </summary>
public sealed class Monkey : IDisposable
{
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 800), (540, 960), (1920, 1080), (800, 1280), (900, 900), (2560, 1080), (400, 1000)];
    private static readonly string[] Words = ["Ada", "A", "<b>Bob</b>", "Zoë O'Hara", "", new('w', 40)];

    /// <summary>
    /// Shared with MonkeyPlay, so one seed feeds both. An extra or missing draw anywhere shifts all
    /// the choices after it.
    /// </summary>
    private readonly Random _random;
    private readonly MonkeyWatch _watch;
    private readonly MonkeyTally _tally;
    private readonly (int Weight, Action Act)[] _habits;
    private readonly Queue<string> _trail = new();
    private double _earlierSeconds;
    private bool _serverIsUp;

    /// <summary>
    /// The game has to be started before the watch, the tally and the habits are built, because
    /// they take hold of it.
    /// </summary>
    public Monkey(MonkeyStart start, GameSetup? setup = null)
    {
        (_random, _serverIsUp) = (new Random(start.Seed), !(setup ??= start.Setup).ServerDown);
        Game = GameDriver.Start(setup);
        (_watch, _tally) = (new MonkeyWatch(Game), new MonkeyTally(Game));
        _tally.Listen();
        // A weight of 0 switches a habit off: subtracting it in Choose can't take the ticket below
        // zero.
        _habits =
        [
            (start.IsKeen ? 80 : 400, TapAControl), (start.IsKeen ? 200 : 50, new MonkeyPlay(Game, _random, Note).PlayOn),
            (60, TapAnywhere), (20, DoubleTap), (25, Drag), (20, Wheel), (25, Escape),
            (10, Type), (10, Resize), (20, Linger), (4, Restart), (2, GoAway),
            (start.Server == "flapping" ? 12 : 0, FlapServer), (start.DiskFails ? 6 : 0, FlapDisk),
        ];
    }

    public GameDriver Game { get; }

    /// <summary>The scenes and popups that it has seen.</summary>
    public IReadOnlyCollection<string> Visited => _watch.Visited;

    /// <summary>The kind of each deal and lesson that it has played to the end.</summary>
    public IReadOnlyList<string> Finished => _tally.Finished;

    /// <summary>What it did last, for a report.</summary>
    public string Trail => string.Join(", ", _trail);

    /// <summary>
    /// Game time over all restarts: the seconds banked by Restart plus the current world's clock.
    /// </summary>
    private double Seconds => _earlierSeconds + Game.World.Time.UnscaledNow;

    /// <param name="minutes">How long to play, in game time.</param>
    /// <param name="afterEachMove">Told after every move, when the game has had time to answer it.</param>
    public void Run(double minutes, Action? afterEachMove = null)
    {
        // The limit counts from the monkey's first start, so a second Run(10) after Run(10) ends
        // at once. It is checked between moves, and a long spell of play can overrun it.
        while (Seconds < minutes * 60)
        {
            Choose()();
            // About one move in four is followed by just 0.05 s, so the next can land in the
            // middle of an animation; the others get 0.2 to 1.2 s.
            Game.Wait(_random.Next(4) == 0 ? 0.05f : 0.2f + _random.NextSingle());
            if (Game.HasQuit)
            {
                Restart();
            }

            _watch.Look(Seconds);
            afterEachMove?.Invoke();
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Draws in proportion to weight by walking the list. With a keen start, ticket 300 falls to
    /// 220 after TapAControl (80), to 20 after PlayOn (200) and to -40 after TapAnywhere (60),
    /// which is chosen.
    /// </summary>
    private Action Choose()
    {
        var ticket = _random.Next(_habits.Sum(habit => habit.Weight));
        return _habits.First(habit => (ticket -= habit.Weight) < 0).Act;
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private Vector2 AnyPixel() => new(_random.Next(Game.World.Screen.PixelWidth), _random.Next(Game.World.Screen.PixelHeight));

    private void Note(string action)
    {
        _trail.Enqueue($"{Seconds:0.0} {action}");
        if (_trail.Count > 14)
        {
            _trail.Dequeue();
        }
    }

    /// <summary>
    /// Tries the touchable nodes in random order and taps the first that a press would reach. When
    /// none can be reached, it does nothing and notes nothing.
    /// </summary>
    private void TapAControl()
    {
        var controls = Game.Sight.Visible.Select(item => item.Node).Where(node => node.Touchable).ToArray();
        _random.Shuffle(controls);
        foreach (var control in controls)
        {
            if (Game.Sight.Reach(control) is { } point)
            {
                Note($"tap {control.Descendants().OfType<Label>().FirstOrDefault() ?? control}");
                Game.TapCanvas(point);
                return;
            }
        }
    }

    private void TapAnywhere()
    {
        var pixel = AnyPixel();
        Note($"tap {pixel}");
        Game.Tap(pixel.X, pixel.Y);
    }

    private void DoubleTap()
    {
        TapAControl();
        Note("again");
        Game.TapCanvas(Game.World.Input.Pointer.Position);
    }

    private void Drag()
    {
        Note("drag");
        Game.Drag(AnyPixel(), AnyPixel(), _random.Next(2, 20));
    }

    /// <summary>
    /// The upper bound is exclusive, so this turns -8 to 4 notches and leans towards the negative,
    /// which moves further down a list.
    /// </summary>
    private void Wheel() => Game.Wheel(AnyPixel(), new Vector2(0, _random.Next(-8, 5)));

    private void Escape()
    {
        Note("Escape");
        Game.Press(Key.Escape);
    }

    private void Type()
    {
        Note("type");
        Game.Type(Any(Words));
        Game.Press(Any([Key.Enter, Key.Backspace, Key.SelectAll]));
    }

    private void Resize()
    {
        var (width, height) = Any(Sizes);
        Note($"resize {width}x{height}");
        Game.Resize(width, height);
    }

    private void Linger() => Game.Wait(_random.Next(2, 8));

    private void GoAway()
    {
        var away = TimeSpan.FromHours(Any([0.1, 5, 26, 24 * 31]));
        Note($"away {away}");
        Game.Pause(away);
    }

    private void FlapServer()
    {
        _serverIsUp = !_serverIsUp;
        Note(_serverIsUp ? "server up" : "server down");
        (_serverIsUp ? Game.Server.Start : (Action)Game.Server.Stop)();
    }

    private void FlapDisk()
    {
        Game.Files.IsReadOnly = !Game.Files.IsReadOnly;
        Note(Game.Files.IsReadOnly ? "disk read-only" : "disk writable");
    }

    /// <summary>
    /// The time is banked before the restart, while the old world's clock can still be read. Listen
    /// comes after it, because the subscriptions belong to the world's persistent node and the new
    /// world needs its own.
    /// </summary>
    private void Restart()
    {
        Note("restart");
        _earlierSeconds = Seconds;
        _watch.KeepsProgressThrough(() => Game.Restart());
        _tally.Listen();
    }
}
