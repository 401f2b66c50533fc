namespace NimbleBridge.Table;

/// <summary>Flies a handful of coins to the top bar, which counts its balance up as the first one lands.</summary>
public sealed class FlyingCoinsAnimation : Node
{
    private const int CoinCount = 12;
    private const float FlightSeconds = 0.7f;
    private static readonly Vector2 Scatter = new(200, 100);

    public FlyingCoinsAnimation() => (SortingOrder, PassesPointer) = (Layers.Toasts, true);

    /// <summary>The player's balance must include the points already.</summary>
    public void Animate(Node destination, int nimblePoints) => Animate(this, destination, nimblePoints);

    /// <summary>The player's balance must include the points already.</summary>
    public void Animate(Node start, Node destination, int nimblePoints) =>
        this.Run(Fly(FromCanvas(start.CanvasRect.Center), destination, nimblePoints));

    private IEnumerator<Wait> Fly(Vector2 start, Node destination, int nimblePoints)
    {
        Launch(start, destination).OnComplete(() => HUDController.Instance.AnimateNimblePoints(nimblePoints));
        for (var launched = 1; launched < CoinCount; launched++)
        {
            yield return Wait.NextFrame;
            Launch(start, destination);
        }
    }

    private Tween Launch(Vector2 start, Node destination)
    {
        var coin = Add(new Picture("rewards/coin") { Position = start }.Sized(Icon.Large));
        var bend = start + (Scatter * ((2 * new Vector2(World.Random.NextSingle(), World.Random.NextSingle())) - Vector2.One));
        return coin.MoveAlong([bend, FromCanvas(destination.CanvasRect.Center)], FlightSeconds).Ease(Ease.InQuad).OnComplete(coin.Destroy);
    }
}
