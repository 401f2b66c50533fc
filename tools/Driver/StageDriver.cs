using SkiaSharp;

namespace NimbleBridge.Driver;

/// <summary>Plays a headless world as a person would: it looks at the screen, and acts only through the pointer and the keys.</summary>
public class StageDriver(HeadlessHost host)
{
    /// <summary>How long the driver waits for something to appear, in seconds of game time.</summary>
    public const float Patience = 20;

    /// <summary>Replaced by a driver that restarts its game.</summary>
    public HeadlessHost Host { get; protected set; } = host;

    /// <summary>The world, made current for the calling thread.</summary>
    public World World
    {
        get
        {
            Host.World.Enter();
            return Host.World;
        }
    }

    public Sight Sight => new(World);

    /// <summary>The live nodes of a type, back to front.</summary>
    public IEnumerable<T> All<T>() => World.DrawItems.Select(item => item.Node).OfType<T>();

    /// <summary>Waits for a live node of a type, and returns the frontmost.</summary>
    public T Find<T>(float seconds = Patience)
    {
        Until(() => All<T>().Any(), $"a {typeof(T).Name}", seconds);
        return All<T>().Last();
    }

    public void Wait(float seconds) => Host.Step(Math.Max(1, (int)MathF.Round(seconds / GameTime.Step)));

    /// <summary>Lets time pass until a condition holds; false when it didn't in time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds = Patience)
    {
        World.Enter();
        for (var frames = 0; !condition(); frames += 3)
        {
            if (frames * GameTime.Step >= seconds || World.QuitRequested)
            {
                return false;
            }

            Host.Step(3);
        }

        return true;
    }

    public void Until(Func<bool> condition, string what = "a condition", float seconds = Patience)
    {
        if (!TryUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Whether a visible text contains <paramref name="text"/> right now.</summary>
    public bool Shows(string text) => Sight.Texts.Any(shown => shown.Contains(Sight.Tidy(text), StringComparison.Ordinal));

    /// <summary>Waits until a visible text contains <paramref name="text"/>.</summary>
    public void ShouldShow(string text, float seconds = Patience) => Until(() => Shows(text), $"the text \"{text}\"", seconds);

    /// <summary>Lets animations finish, and fails if the text is showing then.</summary>
    public void ShouldNotShow(string text)
    {
        Wait(1);
        if (Shows(text))
        {
            throw Failure($"The text \"{text}\" is showing.");
        }
    }

    /// <summary>Whether a control with this caption or name would take a tap right now.</summary>
    public bool CanTap(string text) =>
        Sight.Matching(text).Any(node => Sight.ControlOf(node) is Pressable && Sight.Reach(node) is not null);

    /// <summary>Waits for a caption or a control's name to be at rest and within reach, scrolling to it if need be, and taps it.</summary>
    public void Tap(string text, float seconds = Patience) => Tap(() => Sight.Matching(text), $"\"{text}\"", seconds);

    public void Tap(Node node, float seconds = Patience) => Tap(() => [node], node.ToString(), seconds);

    /// <summary>Taps a window pixel, counted from the top left.</summary>
    public void Tap(float x, float y)
    {
        Press(new Vector2(x, y));
        Release();
    }

    public void TapCanvas(Vector2 point)
    {
        var pixel = World.Screen.ToWindow(point);
        Tap(pixel.X, pixel.Y);
    }

    public void Hover(Vector2 pixel) => Send(input => input.SendMove(pixel));

    public void Press(Vector2 pixel)
    {
        World.Input.SendMove(pixel);
        Send(input => input.SendPress());
    }

    public void Release()
    {
        World.Input.SendRelease();
        World.Input.SendLeave();
        Host.Step(2);
    }

    public void Drag(Vector2 fromPixel, Vector2 toPixel, int frames = 12)
    {
        Press(fromPixel);
        for (var frame = 1; frame <= frames; frame++)
        {
            Hover(Vector2.Lerp(fromPixel, toPixel, frame / (float)frames));
        }

        Release();
    }

    public void Wheel(Vector2 pixel, Vector2 notches)
    {
        World.Input.SendMove(pixel);
        World.Input.SendWheel(notches);
        Send(input => input.SendLeave());
    }

    public void Press(Key key) => Send(input => input.SendKey(key));

    public void Type(string text) => Send(input => input.SendText(text));

    public void Resize(int width, int height)
    {
        World.Resize(width, height);
        Host.Step(2);
    }

    /// <summary>Saves a PNG of the screen.</summary>
    public void Shot(string file)
    {
        using var image = Host.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>An exception that also says what is on the screen.</summary>
    public DriverException Failure(string message) =>
        new($"{message} On the screen:\n{string.Join('\n', Sight.Describe())}{string.Concat(Remarks.Select(line => $"\n{line}"))}");

    /// <summary>What else a failure tells, after the screen.</summary>
    protected virtual IEnumerable<string> Remarks => [];

    private void Send(Action<InputSystem> send)
    {
        send(World.Input);
        Host.Step();
    }

    private void Tap(Func<IEnumerable<Node>> candidates, string what, float seconds)
    {
        Vector2? point = null;
        Until(IsAtRest, $"{what} to be within reach", seconds);
        TapCanvas(point!.Value);

        bool IsAtRest()
        {
            var (before, nodes) = (point, candidates().ToList());
            point = nodes.Select(Sight.Reach).FirstOrDefault(reach => reach is not null);
            if (point is null && nodes.Count > 0)
            {
                ScrollToward(nodes[0]);
            }

            return point is { } now && before is { } then && Vector2.Distance(now, then) < 8;
        }
    }

    private void ScrollToward(Node node)
    {
        if (node.SelfAndAncestors().OfType<ScrollView>().FirstOrDefault(view => view.Range != Vector2.Zero) is { } list)
        {
            var way = list.OffsetCentering(node) - list.Offset;
            Wheel(World.Screen.ToWindow(list.CanvasRect.Center), new Vector2(way.X, -way.Y) / 230);
            Wait(1);
        }
    }
}
