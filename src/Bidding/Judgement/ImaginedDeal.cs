/*
 * Pairs four hands with their profiles and keeps each trick estimate, so auctions tried on one
 * layout share the work.
 */
namespace NimbleBridge.Bidding;

/// <summary>One layout that the auction allows, on which judgement tries its calls.</summary>
internal sealed class ImaginedDeal(Hand[] hands, Table table)
{
    private readonly Profile[] _profiles = [.. hands.Select((hand, seat) => new Profile(hand, table.CardOf(seat).WeighsHonours))];
    /// <summary>
    /// Five strains by four declarers, at 4 * strain + declarer; null until first asked for.
    /// </summary>
    private readonly float?[] _tricks = new float?[20];

    public IReadOnlyList<Hand> Hands => hands;

    public ref readonly Profile this[int seat] => ref _profiles[seat];

    public bool IsMisfit(int declarer, Strain strain) =>
        strain != Notrump && hands[declarer][strain].Length + hands[declarer ^ 2][strain].Length < 7;

    public float Tricks(int declarer, Strain strain) =>
        _tricks[4 * (int)strain + declarer] ??= TrickEstimator.Fitted.Tricks(hands, declarer, strain);
}
