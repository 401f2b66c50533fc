namespace NimbleBridge.Table;

/// <summary>Coins that fly along curves to the top bar, which counts its balance up when the first lands. Flights may overlap.</summary>
public sealed class FlyingCoinsAnimation : Node
{
    private const int Coins = 10;
    private const float FlightSeconds = 0.7f;

    private static readonly Vector2 MostBend = new(190, 95);

    public FlyingCoinsAnimation() => (SortingOrder, PassesPointer) = (MenuLayers.OverPopups + 1, true);

    /// <param name="nimblePoints">What the bar counts up by; the player's balance must include it already.</param>
    public void Animate(Node start, Node destination, int nimblePoints) =>
        this.Run(Launch(start.CanvasPosition, destination, nimblePoints));

    private IEnumerator<Wait> Launch(Vector2 start, Node destination, int nimblePoints)
    {
        Fly(start, destination.CanvasPosition).OnComplete(() => HUDController.Instance.AnimateNimblePoints(nimblePoints));
        for (var coin = 1; coin < Coins; coin++)
        {
            yield return Wait.NextFrame;
            Fly(start, destination.CanvasPosition);
        }
    }

    private Tween Fly(Vector2 from, Vector2 to)
    {
        var coin = Add(new Picture("rewards/coin").Sized(Icon.Large));
        coin.CanvasPosition = to;
        var end = coin.Position;
        coin.CanvasPosition = from;
        var bend = coin.Position + MostBend * (2 * new Vector2(World.Random.NextSingle(), World.Random.NextSingle()) - Vector2.One);
        return coin.MoveAlong([bend, end], FlightSeconds).Ease(Ease.InQuad).OnComplete(coin.Destroy);
    }
}
