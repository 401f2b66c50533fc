/*
 * Compares the fitted estimator with recorded solver results for every strain and declarer of a
 * few fixed deals, and bounds the mean error.
 */
namespace NimbleBridge.Bidding.Tests;

/// <summary>The trick estimator against the solver.</summary>
public sealed class TrickEstimatorTests
{
    [Fact]
    public void Estimates_are_within_a_trick_of_the_solver_on_average()
    {
        var errors = Solved.Select(line => line.Split(' ')).SelectMany(fields =>
        {
            var hands = fields[..4].Select(text => Hand.Parse(text)!.Value).ToArray();
            // Of the 20 digits, place / 4 picks the strain and place % 4 the declarer, with 16 to
            // 19 for notrump. In the first deal place 6 is hearts by South, 8 tricks.
            return fields[4].Select((tricks, place) =>
                TrickEstimator.Fitted.Tricks(hands, place % 4, place < 16 ? Strains.SuitsDownward[place / 4] : Strain.Notrump)
                - Convert.ToInt32(tricks.ToString(), 16));
        });
        // Absolute errors keep over- and underestimates from cancelling out.
        Assert.InRange(errors.Average(Math.Abs), 0, 0.7);
    }

    /// <summary>Deals from North, with double-dummy tricks in hex for spades down to clubs and notrump, by declarer.</summary>
    private static string[] Solved =>
    [
        "742.K8763.A.AT85 AJT8.A5.K875.KQ3 653.J942.QJ632.2 KQ9.QT.T94.J9764 4747858558583a3a3939",
        "K7.KJ8.KT7532.J4 A3.T7642.64.9652 QJT2.AQ5.98.AT73 98654.93.AQJ.KQ8 85857575949485858494",
        "63.A743.953.AJ63 .K62.AKQ64.KQ987 KT984.QT85.J.T52 AQJ752.J9.T872.4 584866662b2b57475858",
        "974.K986.AT3.KQ4 K.A532.Q975.AJ82 AT86.QJT4.6.T973 QJ532.7.KJ842.65 585885853a3a66665757",
        "AKQJT7.J2.AQT.A9 82.T9876.J53.753 95.4.K97642.KT82 643.AKQ53.8.QJ64 c0c05656c0c094948080",
    ];
}
