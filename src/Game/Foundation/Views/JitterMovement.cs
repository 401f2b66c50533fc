namespace NimbleBridge.Foundation;

/// <summary>Jolts another node about, like a film in a worn projector, for as long as this one is active.</summary>
public sealed class JitterMovement(Node target) : Node
{
    private const float PunchStrength = 6;
    private const float PunchDuration = 0.3f;
    private const float PunchDelay = 0.35f;

    protected override void OnEnable() => this.Run(Jitter());

    private IEnumerator<Wait> Jitter()
    {
        while (true)
        {
            var strength = ((World.Random.NextSingle() * 2) - 1) * PunchStrength;
            target.PunchPosition(strength * (World.Random.NextSingle() > 0.5f ? Vector2.UnitX : Vector2.UnitY), PunchDuration);
            yield return Wait.Seconds(PunchDelay);
        }
    }
}
