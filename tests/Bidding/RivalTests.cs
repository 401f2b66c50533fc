namespace NimbleBridge.Bidding.Tests;

/// <summary>When a call that judgement weighs has shown a gain over the book's on the deals it imagined.</summary>
public sealed class RivalTests
{
    [Theory]
    // Half an IMP on every deal is a gain, but not once a handicap takes most of it.
    [InlineData(1f, 0f, 0f, true)]
    [InlineData(1f, 0f, 0.2f, false)]
    // The same half IMP a deal out of swings of six or seven either way is as likely luck: the mean alone passed the margin.
    [InlineData(7f, -6f, 0f, false)]
    // A gain that outgrows its noise still counts.
    [InlineData(9f, -6f, 0f, true)]
    public void A_call_clears_the_margin_only_by_more_than_the_luck_of_the_deals_tried(float one, float other, float handicap, bool clears)
    {
        var rival = new Rival(Call.Pass, handicap);
        for (var deal = 0; deal < 120; deal++)
        {
            rival.Add(one);
            rival.Add(other);
        }

        Assert.Equal(clears, rival.Clears(0.35f));
    }
}
