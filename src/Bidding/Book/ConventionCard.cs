namespace NimbleBridge.Bidding;

/// <summary>A partnership's system and its chosen conventions.</summary>
internal sealed record ConventionCard(BiddingStyle Style, ulong Options)
{
    private static readonly ulong Defaults = Bits(OptionCatalogue.Groups.Select(group => group[0].Option));

    private static readonly ulong SimpleOptions = Bits(
    [
        Option.WeakTwoDiamonds, Option.WeakTwoMajors, Option.StrongThreeNotrump, Option.JacobyTransfers, Option.InvitationalTwoNotrump,
        Option.FeatureAsk, Option.NaturalOverNotrump, Option.Blackwood, Option.WeakJumpOvercalls, Option.NaturalFourthSuit,
    ]);

    /// <summary>Without Gerber, splinters, support doubles, Michaels, Texas transfers and control bids.</summary>
    public bool IsSimple => Style == BiddingStyle.SimpleSayc;

    /// <summary>A learner's partner counts points just as the lessons do.</summary>
    public bool WeighsHonours => !IsSimple;

    public bool IsTwoOverOne => Style == BiddingStyle.TwoOverOne;

    public (int Low, int High) OneNotrump =>
        Plays(Option.Notrump12To14) ? (12, 14)
        : Plays(Option.Notrump13To15) ? (13, 15)
        : Plays(Option.Notrump14To16) ? (14, 16)
        : Plays(Option.Notrump16To18) ? (16, 18)
        : (15, 17);

    public (int Low, int High) TwoNotrump =>
        Plays(Option.TwoNotrump21To23) ? (21, 23) : Plays(Option.TwoNotrump20To22) ? (20, 22) : (20, 21);

    /// <summary>The balanced hands that open a suit and rebid notrump as cheaply as they can.</summary>
    public (int Low, int High) NotrumpRebid => OneNotrump.Low <= 13 ? (OneNotrump.High + 1, 17) : (12, OneNotrump.Low - 1);

    /// <summary>The balanced hands that open a suit and jump in notrump.</summary>
    public (int Low, int High) NotrumpJumpRebid => (Math.Max(OneNotrump.High, NotrumpRebid.High) + 1, TwoNotrump.Low - 1);

    public static ConventionCard Of(BiddingStyle style) => new(style, style == BiddingStyle.SimpleSayc ? SimpleOptions : Defaults);

    public bool Plays(Option option) => (Options >> (int)option & 1) == 1;

    /// <summary>Chooses the named option in its group, or drops it. Unknown names change nothing, nor does any in Simple SAYC.</summary>
    public ConventionCard With(string? name, bool on = true)
    {
        var group = OptionCatalogue.Groups.FirstOrDefault(group => group.Any(choice => choice.Name == name));
        if (group is null || IsSimple)
        {
            return this;
        }

        var chosen = group.First(choice => (choice.Name == name) == on).Option;
        return this with { Options = Options & ~Bits(group.Select(choice => choice.Option)) | Bits([chosen]) };
    }

    private static ulong Bits(IEnumerable<Option?> options) =>
        options.OfType<Option>().Aggregate(0UL, (bits, option) => bits | 1UL << (int)option);
}
