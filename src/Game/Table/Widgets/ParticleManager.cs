namespace NimbleBridge.Table;

/// <summary>Flies the coins of every reward that is collected away from the table.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    private readonly FlyingCoinsAnimation _coins;

    public ParticleManager() => _coins = Add(new FlyingCoinsAnimation());

    public void AnimateCoins(Node start, Node destination, int points) => _coins.Animate(start, destination, points);
}
