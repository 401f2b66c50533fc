/*
 * Maps each bidding convention a player can choose to the name the engine knows it by, in one
 * fixed table from which the rest is derived. BiddingSetup.GetEngineNames walks that table rather
 * than the selection, so the order in which conventions were chosen has no effect on what is sent.
 * Taught rewrites a selection before it gets there: it strips the three ace-asking types and
 * appends the classic one, so exactly one of them is left whatever was chosen. Nothing here stops
 * a selection from holding two alternatives, and both names would then be sent.
 */
using static NimbleBridge.Bridge.BiddingConventionOptionType;

namespace NimbleBridge.Bridge;

/// <summary>A convention as the player and as the engine name it.</summary>
/// <param name="CanTurnOff">The engine is told to drop it when it isn't chosen; the others give way to an alternative.</param>
public sealed record BiddingConventionOption(
    BiddingConventionOptionType Type, string Name, string NameInLibrary, bool CanTurnOff = false, bool IsDefault = false)
{
    /// <summary>
    /// GetEngineNames joins this to NameInLibrary with an underscore, so leaving out Smolen sends
    /// "NO_SMOLEN" ahead of the chosen names. Entries whose own name already starts with "NO_",
    /// such as "NO_FSF", are choices in their own right and are sent as they stand when selected.
    /// </summary>
    public const string TurnOffPrefix = "NO";

    /// <summary>
    /// The order is the order in which names reach the engine, within the switched-off group and
    /// then within the chosen one. NameInLibrary is passed on unchanged, so rewording Name affects
    /// only the player's text. CanTurnOff on an entry makes every selection without it send the
    /// prefixed name: on Lebensohl that would be "NO_LEBEN1", which already belongs to another
    /// entry.
    /// </summary>
    public static IReadOnlyList<BiddingConventionOption> All { get; } =
    [
        new(Weak2D, "Weak 2♦", "WEAK_TWO_DIAMOND", IsDefault: true),
        new(Flannery2D, "Flannery 2♦", "FLANNERY"),
        new(Multi2D, "Multi 2♦", "MULTI"),
        new(Strong2D, "Strong 2♦", "STRONG_TWO_DIAMOND"),
        new(Mini_Roman, "Mini-Roman", "ROMAN_2D"),
        new(Weak2H_2SOpening, "Weak 2♥ and 2♠", "WEAK_TWO_BID", IsDefault: true),
        new(Strong2H_2SOpening, "Strong 2♥ and 2♠", "STRONG_NATURAL"),
        new(_15_17_1NT, "15-17 1NT", "NT17", IsDefault: true),
        new(_12_14_1NT, "12-14 1NT", "NT12"),
        new(_14_16_1NT, "14-16 1NT", "NT14"),
        new(_16_18_1NT, "16-18 1NT", "NT16"),
        new(_13_15_1NT, "13-15 1NT", "NT13"),
        new(_20_21_2NT, "20-21 2NT", "TNT20-1", IsDefault: true),
        new(_20_22_2NT, "20-22 2NT", "TNT20-2"),
        new(_21_23_2NT, "21-23 2NT", "TNT21-1"),
        new(Gambling3NT, "Gambling 3NT", "GAMBLING_THREE_NOTRUMP", IsDefault: true),
        new(_25_27_3NTOpening, "25-27 3NT", "NO_GAMBLING_THREE_NOTRUMP"),
        new(ConstructiveRaises, "Constructive raises", "CR", CanTurnOff: true),
        new(JacobyTransfers, "Jacoby transfers", "JACOBY_TRANSFER", CanTurnOff: true, IsDefault: true),
        new(Jacoby2NT, "Jacoby 2NT", "JACOBY", IsDefault: true),
        new(_2NTOver1H_S_11HCP_withNoFit, "2NT over 1♥ or 1♠: 11 HCP, no fit", "2N_11"),
        new(_2NTOver1H_S_13, "2NT over 1♥ or 1♠: 13+ HCP", "2N_13"),
        new(FeatureAskingResponseToWeak2, "Feature ask over a weak two", "FEATURE", IsDefault: true),
        new(Ogust, "Ogust", "OGUST"),
        new(InvertedMinors, "Inverted minors", "INVERTED", CanTurnOff: true),
        new(NaturalDefenseOver1NTOvercalls, "Natural over their 1NT overcall", "NO_LEBEN1", IsDefault: true),
        new(Lebensohl, "Lebensohl", "LEBEN1"),
        new(Truscott2NT, "Truscott 2NT", "TRUSCOTT", CanTurnOff: true, IsDefault: true),
        new(Cappelletti, "Cappelletti", "CAP", IsDefault: true),
        new(Dont, "DONT", "DONT"),
        new(Astro, "Astro", "ASTRO"),
        new(Landy, "Landy", "LANDY"),
        new(Natural, "Natural", "NAT_VS_NT"),
        new(_30_14_RKCB, "30/14 RKCB", "RKCB", IsDefault: true),
        new(_14_30_RKCB, "14/30 RKCB", "RKCB1430"),
        new(ClassicBlackwood, "Classic Blackwood", "BLACKWOOD"),
        new(WeakJumpOvercalls, "Weak jump overcalls", "WEAK_JUMP_OVERCALLS", IsDefault: true),
        new(IntermediateJumpOvercalls, "Intermediate jump overcalls", "INT_JUMP_OVERCALLS"),
        new(StrongJumpOvercalls, "Strong jump overcalls", "STRONG_JUMP_OVERCALLS"),
        new(_4thSuitForcing, "Fourth suit forcing", "FSF", IsDefault: true),
        new(_4thSuitForcingToGame, "Fourth suit forcing to game", "FSF_GAME"),
        new(No4thSuitForcing, "No fourth suit forcing", "NO_FSF"),
        new(CheckbackStayman, "Checkback Stayman", "CS"),
        new(NewMinorForcing, "New minor forcing", "NMF"),
        new(NoCheckbacks, "No checkback", "NO_CHECKBACKS", IsDefault: true),
        new(NoDrury, "No Drury", "NO_DRURY", IsDefault: true),
        new(Drury, "Drury", "NL_DRURY"),
        new(ReverseDrury, "Reverse Drury", "REV_DRURY"),
        new(Smolen, "Smolen", "SMOLEN", CanTurnOff: true),
        new(Unusual2NT, "Unusual 2NT", "UNUSUAL_NOTRUMP_OVERCALL", CanTurnOff: true, IsDefault: true),
        new(NaturalBidsOverUnusual2NT, "Natural over their unusual 2NT", "NO_UVU", IsDefault: true),
        new(UnusualVsUnusual, "Unusual over unusual", "UVU"),
        new(LebensohlAfterReverse, "Lebensohl after a reverse", "INGBERMAN", CanTurnOff: true),
        new(_5NTPickASlam, "5NT pick a slam", "PICK_A_SLAM", IsDefault: true),
        new(GrandSlamForce, "Grand slam force", "GSF"),
    ];

    /// <summary>
    /// Must stay below All: static initializers run in textual order, and above it All would still
    /// be null and the type would fail to initialize. Of the five 1NT ranges, for example, only
    /// _15_17_1NT carries the flag and ends up here.
    /// </summary>
    public static IReadOnlyList<BiddingConventionOptionType> Defaults { get; } =
        [.. All.Where(option => option.IsDefault).Select(option => option.Type)];

    /// <summary>
    /// What the robots of the lessons play: the chosen conventions, except that they ask for and show aces in classic Blackwood, as
    /// the lessons teach.
    /// </summary>
    public static IReadOnlyList<BiddingConventionOptionType> Taught(IEnumerable<BiddingConventionOptionType> selected) =>
        [.. selected.Except([_30_14_RKCB, _14_30_RKCB, ClassicBlackwood]), ClassicBlackwood];

    /// <summary>
    /// Throws InvalidOperationException when no entry has the type, so a new enum value needs its
    /// own row before it is looked up. GetEngineNames would instead skip such a type silently.
    /// </summary>
    public static BiddingConventionOption Of(BiddingConventionOptionType type) => All.First(option => option.Type == type);
}
