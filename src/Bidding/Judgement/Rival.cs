namespace NimbleBridge.Bidding;

/// <summary>A call that judgement weighs against the usual one, with the IMPs it has gained on the deals tried.</summary>
internal sealed class Rival(Call call, float handicap)
{
    private int _deals;
    private float _sum;
    private float _squares;

    public Call Call => call;

    public float Mean => _sum / _deals - handicap;

    /// <summary>The standard error of the mean: how far the luck of the deals tried may have moved it.</summary>
    public float Error => MathF.Sqrt(Math.Max(1, _squares / _deals - _sum / _deals * (_sum / _deals)) / _deals);

    /// <summary>About two standard errors of the mean.</summary>
    public float Uncertainty => 2 * Error;

    /// <summary>
    /// Whether the call gains more than <paramref name="margin"/> even if the deals tried flattered it by a standard error. The best of
    /// several means over a few hundred deals is often only the luckiest, so a mean that passes the margin by less than its noise does
    /// not yet show a gain.
    /// </summary>
    public bool Clears(float margin) => Mean - Error > margin;

    public void Add(float imps) => (_deals, _sum, _squares) = (_deals + 1, _sum + imps, _squares + imps * imps);
}
