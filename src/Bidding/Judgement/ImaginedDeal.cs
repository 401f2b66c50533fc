namespace NimbleBridge.Bidding;

/// <summary>One layout that the auction allows, on which judgement tries its calls.</summary>
internal sealed class ImaginedDeal(Hand[] hands)
{
    private readonly Profile[] _profiles = [new(hands[0]), new(hands[1]), new(hands[2]), new(hands[3])];
    private readonly float?[] _tricks = new float?[20];

    public ref readonly Profile this[int seat] => ref _profiles[seat];

    public float Tricks(int declarer, Strain strain) =>
        _tricks[4 * (int)strain + declarer] ??= TrickEstimator.Fitted.Tricks(hands, declarer, strain);
}
