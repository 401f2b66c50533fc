/*
 * Builds tweens on a node's properties from two delegates, one that reads the current value and
 * one that writes a blend towards the target. From joins them and delays the read until the tween
 * first writes, so a tween that waits behind another starts from where that one left the node.
 * Shakes and punches instead write the start plus an offset that shrinks to nothing. KillTweens
 * and CompleteTweens reach a node's active tweens, but not those that a TweenSequence drives.
 */
namespace NimbleBridge.Stage;

/// <summary>The tweens that a node can start.</summary>
public static class Tweening
{
    /// <summary>Calls <paramref name="write"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Animate(this Node node, float seconds, Action<float> write) => new(node, seconds, () => write);

    /// <summary>
    /// The start is the value passed in, not one read when the delay is over.
    /// </summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> write) =>
        node.Animate(seconds, t => write(float.Lerp(from, to, t)));

    public static TweenSequence Timeline(this Node node) => new(node);

    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        node.From(() => node.Position, seconds, (from, t) => node.Position = Vector2.Lerp(from, to, t));

    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        node.From(() => node.LocalPosition, seconds, (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween MoveXTo(this Node node, float to, float seconds) =>
        node.From(() => node.X, seconds, (from, t) => node.X = float.Lerp(from, to, t));

    public static Tween MoveYTo(this Node node, float to, float seconds) =>
        node.From(() => node.Y, seconds, (from, t) => node.Y = float.Lerp(from, to, t));

    public static Tween MoveToWorld(this Node node, Vector3 to, float seconds) =>
        node.From(() => node.WorldPosition, seconds, (from, t) => node.WorldPosition = Vector3.Lerp(from, to, t));

    public static Tween MoveToCanvas(this Node node, Vector2 to, float seconds) =>
        node.From(() => node.CanvasPosition, seconds, (from, t) => node.CanvasPosition = Vector2.Lerp(from, to, t));

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        node.From(() => node.ScaleXY, seconds, (from, t) => node.ScaleXY = Vector2.Lerp(from, to, t));

    /// <summary>Turns the short way round.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.From(() => node.Rotation, seconds, (from, t) => node.Rotation = Turn(from, degrees, t));

    /// <summary>Turns the short way round each of the three axes.</summary>
    public static Tween RotateTo(this Node node, Vector3 to, float seconds) => node.From(() => node.Angles, seconds, (from, t) =>
        node.Angles = new Vector3(Turn(from.X, to.X, t), Turn(from.Y, to.Y, t), Turn(from.Z, to.Z, t)));

    /// <summary>
    /// Unlike RotateTo, this keeps whole turns: 720 degrees goes round twice.
    /// </summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        node.From(() => node.Rotation, seconds, (from, t) => node.Rotation = from + (degrees * t));

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.From(() => node.Alpha, seconds, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Trembles about its position, ever less, and ends where it began.</summary>
    public static Tween Shake(this Node node, float strength, float seconds, int shakes = 10) =>
        node.From(() => node.Position, seconds, (from, t) =>
        {
            // Ten shakes make ten half waves across; the factor 1.37 puts the other axis out of
            // step, so the node doesn't just slide along one diagonal.
            var phase = t * shakes * MathF.PI;
            node.Position = from + (new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.37f)) * strength * (1 - t));
        }).Ease(Ease.Linear);

    /// <summary>Springs out by <paramref name="amount"/> and settles back.</summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int swings = 3) =>
        node.From(() => node.ScaleXY, seconds, (from, t) => node.ScaleXY = from + new Vector2(amount * Spring(t, swings)))
            .Ease(Ease.Linear);

    /// <summary>
    /// Linear replaces the default OutQuad, which would crowd the swings into the start.
    /// </summary>
    public static Tween PunchPosition(this Node node, Vector2 amount, float seconds, int swings = 3) =>
        node.From(() => node.Position, seconds, (from, t) => node.Position = from + (amount * Spring(t, swings))).Ease(Ease.Linear);

    /// <summary>Moves from where it is through <paramref name="points"/> on a Catmull-Rom curve.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> points, float seconds) =>
        node.From<Vector2[]>(() => [node.Position, .. points], seconds, (path, t) => node.Position = CatmullRom(path, t));

    public static void KillTweens(this Node node) => node.World.Tweens.Of(node).ForEach(tween => tween.Kill());

    /// <summary>
    /// Of returns a new list, so a completion may start tweens without disturbing the loop, and
    /// those aren't completed here.
    /// </summary>
    public static void CompleteTweens(this Node node) => node.World.Tweens.Of(node).ForEach(tween => tween.Complete());

    /// <summary>
    /// The read happens once, so every loop of a repeating tween goes back to the same start.
    /// </summary>
    private static Tween From<T>(this Node node, Func<T> read, float seconds, Action<T, float> write) => new(node, seconds, () =>
    {
        var from = read();
        return t => write(from, t);
    });

    /// <summary>
    /// The remainder lies between -180 and 180: from 350 to 10, the difference of -340 becomes 20,
    /// and the angle climbs towards 370. Returning the target at the end leaves 10 instead.
    /// </summary>
    private static float Turn(float from, float to, float t) => t == 1 ? to : from + (MathF.IEEERemainder(to - from, 360) * t);

    /// <summary>
    /// With 3 swings, halfway gives sin(1.5π) times 0.5, which is -0.5; the factor 1 - t brings the
    /// end to rest.
    /// </summary>
    private static float Spring(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);

    private static Vector2 CatmullRom(Vector2[] path, float progress)
    {
        var along = progress * (path.Length - 1);
        // Four points make three segments, so progress 0.5 gives 1.5 along: index 1 and t 0.5. At
        // progress 1 the clamp stays on the last segment with t at 1, and an ease that overshoots
        // extends the end segments.
        var index = Math.Clamp((int)along, 0, Math.Max(0, path.Length - 2));
        var t = along - index;
        // Neighbours beyond either end repeat the end point; with no points given, the path is
        // just the start and the node stays there.
        Vector2 Point(int offset) => path[Math.Clamp(index + offset, 0, path.Length - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        // The curve passes through b when t is 0 and c when t is 1; a and d only shape the bend.
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
