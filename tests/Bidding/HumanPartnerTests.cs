namespace NimbleBridge.Bidding.Tests;

/// <summary>Calls that club players make and the robots seldom do, and what a partner must make of them.</summary>
public sealed class HumanPartnerTests
{
    [Theory]
    // A slam try is never passed, nor raised as if it were a suit
    [InlineData("1S P 4S P 5C P", "Q5432.92.KJ62.87", "5S")]
    [InlineData("1H P 2C P 2H P 3H P 4C P", "A43.Q92.K6.KJ876", "4H")]
    [InlineData("1S P 3S P 4N P 5D P 6C P", "Q543.A92.KJ62.87", "6S")]
    [InlineData("1S P 3S P 5S P", "KQ43.A92.J762.87", "6S")]
    [InlineData("1C P 3N P 4C P", "KQ4.AJ9.KJ4.7632", "5C")]
    [InlineData("1N P 5N P", "KQ4.AQ9.KJ42.762", "6N")]
    // Gerber
    [InlineData("1N P 2C P 2H P 4C P", "KQ4.AQ93.KJ4.762", "4H")]
    [InlineData("1N P 4C P 4H P 5C P", "KQ4.AQ9.KJ42.762", "5S")]
    [InlineData("1N P 4C P 4H P 4N P", "KQ4.AQ9.KJ42.762", "P")]
    // Two-suiters at any level, doubled or not
    [InlineData("4S 4N P", "54.873.962.QJ762", "5C")]
    [InlineData("1S P 2S 2N P", "54.873.962.QJ762", "3C")]
    [InlineData("2S 3S P", "54.Q873.962.J762", "4H")]
    [InlineData("1D 2D X", "54.Q873.962.J762", "2H")]
    // Takeout doubles
    [InlineData("1H X P", "543.87632.962.76", "1S")]
    [InlineData("1H X R", "54.873.96.J87642", "2C")]
    [InlineData("1H X R P P", "KJ54.8.AQ62.K762", "1S")]
    [InlineData("1H X P 2H P", "KJ54.8.AQ62.K762", "2S")]
    // Stayman overcalled, invitations, and responder's reverse
    [InlineData("1N P 2C 2D", "KQ4.AQ93.KJ4.762", "2H")]
    [InlineData("1S P 2S P 2N P", "Q54.A2.K762.8762", "4S")]
    [InlineData("1C P 1H P 1N P 2S P", "K43.Q92.K6.AJ876", "4H")]
    // A preempt has told its story
    [InlineData("2H P 3N P", "Q8.AJ9542.K75.95", "P")]
    [InlineData("1C P 3H P", "42.K3.AJ82.KQ762", "P")]
    // A minimum declines
    [InlineData("2N P 4N P", "KQ4.AQ9.AKJ2.J62", "P")]
    // Penalty doubles
    [InlineData("1N 2S X P", "42.AQ9.KQJ4.AJ62", "P")]
    [InlineData("1N P 7N", "A7654.983.98.762", "X")]
    public void The_robot_answers_as_a_club_player_would(string auction, string hand, string call) =>
        Assert.Equal(call, Robots.Playing(Robots.Sayc).Bid(auction, hand));

    [Theory]
    [InlineData("NMF", "1D P 1S P 2N P 3C P", "AK3.Q92.AKJ6.Q62", "3S")]
    [InlineData("LEBEN1", "1N 2S 2N P 3C P 3S P", "KQ4.AQ93.KJ4.762", "4H")]
    [InlineData("LEBEN1", "1N 2S 3N P", "42.AQ9.KQJ42.AJ6", "4D")]
    [InlineData("OGUST", "2H P 2N P 3C P", "AK5.K84.AJ93.J42", "3H")]
    [InlineData("FLANNERY", "2D X P P", "KQ54.AQJ93.84.76", "2H")]
    public void A_convention_holds_in_its_side_lines(string option, string auction, string hand, string call) =>
        Assert.Equal(call, Robots.Playing(Robots.Sayc, option).Bid(auction, hand));

    [Theory]
    [InlineData("1H P 1S P", "K4.AQ852.KQ7.Q62", "2N")]
    [InlineData("1H P 3H P 4H", "A83.QJT9.AK4.762", "X")]
    public void A_learners_partner_shows_its_strength(string auction, string hand, string call) =>
        Assert.Equal(call, Robots.Playing(Robots.Simple).Bid(auction, hand));

    [Fact]
    public void A_partnership_stops_rescuing_itself() =>
        Assert.Equal("P", Robots.Playing(Robots.Sayc).Bid("2D P 3S X 4S X 5D P P X P P 5S X", "AJT97.6.9854.Q52"));
}
