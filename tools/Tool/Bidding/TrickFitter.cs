/*
 * Trains the estimator's small neural network one random example at a time. Fit picks a deal,
 * declarer and strain, and Learn runs the estimator forward, compares its tricks with the solved
 * ones and moves the weights against the error. The weights lie in one flat array, split by the
 * offsets of TrickEstimator, which Learn changes in place; Lines is worth reading only after Fit.
 */
using NimbleBridge.Bidding;
using static NimbleBridge.Bidding.TrickEstimator;

namespace NimbleBridge.Tool;

/// <summary>Fits the weights of <see cref="TrickEstimator"/> to solved deals, by stochastic gradient descent.</summary>
internal sealed class TrickFitter
{
    private readonly Dice _dice = new(1);
    private readonly float[] _weights = new float[WeightCount];
    private readonly TrickEstimator _estimator;

    public TrickFitter()
    {
        for (var i = 0; i < WeightCount; i++)
        {
            // Random starts, up to 0.1 either way for the input rows and about 0.17 for the later
            // layers, let the units learn different things; equal ones would stay alike.
            _weights[i] = (_dice.Next(2001) - 1000) / (i < HiddenLayer ? 10_000f : 6_000f);
        }

        // The estimator has to see this same array, as nothing hands it the weights that Learn
        // changes later.
        _estimator = new TrickEstimator(_weights);
    }

    /// <summary>The weights as the estimator stores them.</summary>
    public IEnumerable<string> Lines =>
        _weights.Select(weight => (int)MathF.Round(weight * Scale)).Chunk(Hidden).Select(row => string.Join(' ', row));

    public void Fit(IReadOnlyList<SolvedDeal> deals, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            // Notrump is drawn twice as often as a suit, being the harder to judge.
            var strain = (Strain)Math.Min(4, _dice.Next(6));
            // The rate falls in a straight line from 0.004 towards 0, so late examples only
            // fine-tune.
            Learn(deals[_dice.Next(deals.Count)], _dice.Next(4), strain, 0.004f * (steps - step) / steps);
        }
    }

    /// <summary>The root mean square error, in tricks.</summary>
    public double Error(IEnumerable<SolvedDeal> deals, Strain strain) => Math.Sqrt(
        deals.Average(deal => Math.Pow(_estimator.Tricks(deal.Hands, 0, strain) - deal.Tricks(0, strain), 2)));

    private void Learn(SolvedDeal deal, int declarer, Strain strain, float rate)
    {
        Span<int> rows = stackalloc int[4 * InputsPerSuit];
        Span<float> suits = stackalloc float[4 * Width], sum = stackalloc float[Width], hidden = stackalloc float[Hidden];
        FindRows(deal.Hands, declarer, strain, rows);
        // Forward fills the three buffers that the steps below go back through. An error beyond 2
        // tricks counts as 2, so that a freak deal cannot wreck the weights.
        var step = rate * Math.Clamp(deal.Tricks(declarer, strain) - _estimator.Forward(rows, suits, sum, hidden), -2, 2);
        for (var unit = 0; unit < Hidden; unit++)
        {
            // A unit at 0 passes nothing back. The blame is taken before the output weight moves,
            // and then replaces the unit's value in the buffer.
            var blame = hidden[unit] > 0 ? step * _weights[OutputLayer + unit] : 0;
            _weights[OutputLayer + unit] += step * hidden[unit] / 4;
            _weights[HiddenBias + unit] += blame;
            hidden[unit] = blame;
        }

        for (var input = 0; input < Width; input++)
        {
            var row = _weights.AsSpan(HiddenLayer + input * Hidden, Hidden);
            var blame = 0f;
            for (var unit = 0; unit < Hidden; unit++)
            {
                // Blame must be added up from the old weight, so this comes before the update.
                blame += row[unit] * hidden[unit];
                row[unit] += hidden[unit] * sum[input] / 4;
            }

            for (var suit = 0; suit < 4; suit++)
            {
                // The suits are summed into one layer, so each active lane takes the same blame,
                // which overwrites its value.
                suits[suit * Width + input] = suits[suit * Width + input] > 0 ? blame : 0;
            }
        }

        for (var i = 0; i < rows.Length; i++)
        {
            for (var lane = 0; lane < Width; lane += Vector<float>.Count)
            {
                // Row i belongs to suit i / InputsPerSuit. Width must be a multiple of the
                // vector's length, or the last step would run past the row.
                var blame = new Vector<float>(suits[(i / InputsPerSuit * Width + lane)..]);
                (new Vector<float>(_weights, rows[i] + lane) + blame).CopyTo(_weights, rows[i] + lane);
            }
        }
    }
}
