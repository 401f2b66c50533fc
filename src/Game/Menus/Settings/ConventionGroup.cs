/*
 * Cuts the catalogue, BiddingConventionOption.All, into headed runs for the conventions popup. A
 * group stores only its first convention, and Options finds the rest by walking on until some
 * group's first one turns up. The catalogue's order therefore decides what belongs where, while
 * the order of All decides how the sections are shown.
 */
using static NimbleBridge.Bridge.BiddingConventionOptionType;

namespace NimbleBridge.Menus;

/// <summary>A run of the catalogue's conventions under one heading, from <paramref name="First"/> up to the next group.</summary>
/// <param name="IsChoice">Its conventions are alternatives, of which only one is played.</param>
internal sealed record ConventionGroup(string Heading, BiddingConventionOptionType First, bool IsChoice = true)
{
    /// <summary>
    /// Adding a group here also shortens the one whose run held its first convention.
    /// </summary>
    public static IReadOnlyList<ConventionGroup> All { get; } =
    [
        new("The 2♦ opening", Weak2D),
        new("The 2♥ and 2♠ openings", Weak2H_2SOpening),
        new("The 1NT opening", _15_17_1NT),
        new("The 2NT opening", _20_21_2NT),
        new("The 3NT opening", Gambling3NT),
        new("Raises and transfers", ConstructiveRaises, IsChoice: false),
        new("2NT over a major", Jacoby2NT),
        new("Asking after a weak two", FeatureAskingResponseToWeak2),
        new("Raising a minor", InvertedMinors, IsChoice: false),
        new("When they overcall our 1NT", NaturalDefenseOver1NTOvercalls),
        new("After their takeout double", Truscott2NT, IsChoice: false),
        new("Defense to their 1NT", Cappelletti),
        new("Blackwood", _30_14_RKCB),
        new("Jump overcalls", WeakJumpOvercalls),
        new("The fourth suit", _4thSuitForcing),
        new("Checking back", CheckbackStayman),
        new("Raising as a passed hand", NoDrury),
        new("Two-suited hands", Smolen, IsChoice: false),
        new("Over their unusual 2NT", NaturalBidsOverUnusual2NT),
        new("After a reverse", LebensohlAfterReverse, IsChoice: false),
        new("The 5NT bid", _5NTPickASlam),
    ];

    /// <summary>
    /// If the catalogue ran Weak2D, A, B, Weak2H_2SOpening, the first group would get Weak2D, A and
    /// B. The test against First lets the run start, since a group's own first convention would
    /// otherwise end it at once. A First missing from the catalogue gives an empty list.
    /// </summary>
    public IReadOnlyList<BiddingConventionOption> Options =>
    [
        .. BiddingConventionOption.All
            .SkipWhile(option => option.Type != First)
            .TakeWhile(option => option.Type == First || All.All(group => group.First != option.Type)),
    ];
}
