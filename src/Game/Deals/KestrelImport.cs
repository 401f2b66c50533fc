using NimbleBridge.Bidding;

namespace NimbleBridge.Deals;

/// <summary>The door to the app's one bidding engine, which only the main thread may use.</summary>
public static class KestrelImport
{
    private static readonly PerWorld<BiddingEngine> Instance = new(() => new BiddingEngine());

    public static BiddingEngine Engine => Instance.Value;

    /// <summary>An engine that bids as the app's does now, for a worker thread to keep.</summary>
    public static BiddingEngine Fork() => Engine.Fork(World.Current.Random.Next());
}
