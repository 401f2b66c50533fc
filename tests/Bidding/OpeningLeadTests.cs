/*
 * Checks the opening lead that an engine with no system or options set chooses against notrump and
 * suit contracts. A row's auction gets three closing passes, and the answer is text that must
 * begin with the expected card.
 */
namespace NimbleBridge.Bidding.Tests;

/// <summary>The standard opening leads.</summary>
public sealed class OpeningLeadTests
{
    /// <summary>
    /// After 1N P 3N, K8642 leads its fourth highest, 4S. Where partner has overcalled 1H, the
    /// doubleton 93 leads 9H instead.
    /// </summary>
    [Theory]
    [InlineData("1N P 3N", "K8642.J93.Q4.762", "4S")]
    [InlineData("1N P 3N", "K864.QJT93.4.762", "QH")]
    [InlineData("1N P 3N", "864.KJT93.Q4.762", "JH")]
    [InlineData("1S P 3N", "K8642.Q932.J4.76", "2H")]
    [InlineData("1C P 1D 1H 1N P 3N", "K8642.93.Q42.762", "9H")]
    [InlineData("1C P 1S 2H 2N P 3N", "J864.Q93.Q42.762", "3H")]
    [InlineData("1S P 4S", "864.Q9632.4.K762", "4D")]
    [InlineData("1S P 4S", "864.AK93.J42.762", "AH")]
    [InlineData("1S P 4S", "86.A9632.KQ4.J62", "KD")]
    [InlineData("1S P 4S", "Q.A963.A842.A762", "AC")]
    [InlineData("2N P 6N", "AK642.J93.84.762", "AS")]
    [InlineData("2N P 7N", "A642.JT93.84.762", "AS")]
    public void Leads_are_standard(string auction, string hand, string card) =>
        Assert.StartsWith(card + " ", new BiddingEngine().vantor_lead(hand, Robots.Sequence(auction + " P P P"), 0, 0));
}
