/*
 * Gives bidding rules the agreements they test through Card.Plays. Each row down to PickASlam
 * matches one group in OptionCatalogue, from which a card holds a single choice.
 */
namespace NimbleBridge.Bidding;

/// <summary>The conventions that a partnership can choose; <see cref="OptionCatalogue"/> says which exclude each other.</summary>
internal enum Option
{
    WeakTwoDiamonds, Flannery, Multi, StrongTwoDiamonds, MiniRoman,
    WeakTwoMajors, StrongTwoMajors,
    Notrump15To17, Notrump12To14, Notrump14To16, Notrump16To18, Notrump13To15,
    TwoNotrump20To21, TwoNotrump20To22, TwoNotrump21To23,
    GamblingThreeNotrump, StrongThreeNotrump,
    JacobyTwoNotrump, InvitationalTwoNotrump, ForcingTwoNotrump,
    FeatureAsk, Ogust,
    NoLebensohl, Lebensohl,
    Cappelletti, Dont, Astro, Landy, NaturalOverNotrump,
    KeyCards3014, KeyCards1430, Blackwood,
    WeakJumpOvercalls, IntermediateJumpOvercalls, StrongJumpOvercalls,
    FourthSuitForcing, FourthSuitGameForcing, NaturalFourthSuit,
    NoCheckback, CheckbackStayman, NewMinorForcing,
    NoDrury, Drury, ReverseDrury,
    NaturalOverUnusual, UnusualOverUnusual,
    PickASlam, GrandSlamForce,
    /// <summary>
    /// Each of these shares its catalogue group with null, so no member stands for its absence: a
    /// rule takes its other branch when Plays is false.
    /// </summary>
    ConstructiveRaises, JacobyTransfers, InvertedMinors, Truscott, Smolen, UnusualNotrump, LebensohlAfterReverse,
}
