using static NimbleBridge.Bidding.Terms;

namespace NimbleBridge.Bidding.Tests;

/// <summary>How far a hand lies from the hands that a rule describes.</summary>
public sealed class BoundsTests
{
    /// <summary>Each measure of strength is some forty points short here, and their shortfalls add up to more than a byte holds.</summary>
    [Fact]
    public void A_hand_far_from_many_measures_misses_by_all_of_them()
    {
        var yarborough = new Profile(Hand.Parse("5432.5432.432.32")!.Value, weighsHonours: false);
        Condition[] parts =
        [
            Hcp(37), Points(37), Support(Strain.Clubs, 37), Support(Strain.Diamonds, 37), Support(Strain.Hearts, 37),
            Support(Strain.Spades, 37), RuleOf(50), Length(Strain.Clubs, 6), Length(Strain.Diamonds, 6),
        ];
        var whole = parts.Aggregate(AnyHand, (all, part) => all & part);

        Assert.InRange(whole.Miss(yarborough), 256, 999);
        Assert.Equal(parts.Sum(part => part.Miss(yarborough)), whole.Miss(yarborough));
        Assert.False(whole.Holds(yarborough));
    }
}
