namespace NimbleBridge.Bidding;

/// <summary>A call that judgement weighs against the usual one, with the IMPs it has gained on the deals tried.</summary>
internal sealed class Rival(Call call, float handicap)
{
    private int _deals;
    private float _sum;
    private float _squares;

    public Call Call => call;

    public float Mean => _sum / _deals - handicap;

    /// <summary>About two standard errors of the mean.</summary>
    public float Uncertainty => 2 * MathF.Sqrt(Math.Max(1, _squares / _deals - _sum / _deals * (_sum / _deals)) / _deals);

    public void Add(float imps) => (_deals, _sum, _squares) = (_deals + 1, _sum + imps, _squares + imps * imps);
}
