/*
 * Advances tweens on each Update and drops those that have ended or that a TweenSequence has taken
 * over; one that throws is killed and reported, and the rest go on.
 */
namespace NimbleBridge.Stage;

/// <summary>Advances the world's tweens, in the order in which they began.</summary>
internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(Node target) => _tweens.FindAll(tween => tween.Target == target && tween is { IsActive: true, IsNested: false });

    public void Update()
    {
        // The count is taken first, so tweens begun by a callback first move in the next Update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                world.Report(exception, tween.Target);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
