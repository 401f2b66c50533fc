namespace NimbleBridge.Table;

/// <summary>Flies coins for the rewards of any screen.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    private readonly FlyingCoinsAnimation _coins = new();

    public ParticleManager() => Add(_coins);

    /// <param name="points">What the top bar counts up by; the player's balance must include it already.</param>
    public void AnimateCoins(Node start, Node destination, int points) => _coins.Animate(start, destination, points);
}
