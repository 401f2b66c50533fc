using System.Collections.Immutable;

namespace NimbleBridge.Bidding;

/// <summary>The names by which the app chooses conventions, in groups of which a card holds one.</summary>
internal static class OptionCatalogue
{
    /// <summary>The first of each group is its default. A null option stands for a convention switched off.</summary>
    public static readonly ImmutableArray<(string Name, Option? Option)[]> Groups =
    [
        [
            ("WEAK_TWO_DIAMOND", Option.WeakTwoDiamonds), ("FLANNERY", Option.Flannery), ("MULTI", Option.Multi),
            ("STRONG_TWO_DIAMOND", Option.StrongTwoDiamonds), ("ROMAN_2D", Option.MiniRoman),
        ],
        [("WEAK_TWO_BID", Option.WeakTwoMajors), ("STRONG_NATURAL", Option.StrongTwoMajors)],
        [
            ("NT17", Option.Notrump15To17), ("NT12", Option.Notrump12To14), ("NT14", Option.Notrump14To16),
            ("NT16", Option.Notrump16To18), ("NT13", Option.Notrump13To15),
        ],
        [("TNT20-1", Option.TwoNotrump20To21), ("TNT20-2", Option.TwoNotrump20To22), ("TNT21-1", Option.TwoNotrump21To23)],
        [("GAMBLING_THREE_NOTRUMP", Option.GamblingThreeNotrump), ("NO_GAMBLING_THREE_NOTRUMP", Option.StrongThreeNotrump)],
        [("JACOBY", Option.JacobyTwoNotrump), ("2N_11", Option.InvitationalTwoNotrump), ("2N_13", Option.ForcingTwoNotrump)],
        [("FEATURE", Option.FeatureAsk), ("OGUST", Option.Ogust)],
        [("NO_LEBEN1", Option.NoLebensohl), ("LEBEN1", Option.Lebensohl)],
        [
            ("CAP", Option.Cappelletti), ("DONT", Option.Dont), ("ASTRO", Option.Astro), ("LANDY", Option.Landy),
            ("NAT_VS_NT", Option.NaturalOverNotrump),
        ],
        [("RKCB", Option.KeyCards3014), ("RKCB1430", Option.KeyCards1430), ("BLACKWOOD", Option.Blackwood)],
        [
            ("WEAK_JUMP_OVERCALLS", Option.WeakJumpOvercalls), ("INT_JUMP_OVERCALLS", Option.IntermediateJumpOvercalls),
            ("STRONG_JUMP_OVERCALLS", Option.StrongJumpOvercalls),
        ],
        [("FSF", Option.FourthSuitForcing), ("FSF_GAME", Option.FourthSuitGameForcing), ("NO_FSF", Option.NaturalFourthSuit)],
        [("NO_CHECKBACKS", Option.NoCheckback), ("CS", Option.CheckbackStayman), ("NMF", Option.NewMinorForcing)],
        [("NO_DRURY", Option.NoDrury), ("NL_DRURY", Option.Drury), ("REV_DRURY", Option.ReverseDrury)],
        [("NO_UVU", Option.NaturalOverUnusual), ("UVU", Option.UnusualOverUnusual)],
        [("PICK_A_SLAM", Option.PickASlam), ("GSF", Option.GrandSlamForce)],
        [("NO_CR", null), ("CR", Option.ConstructiveRaises)],
        [("JACOBY_TRANSFER", Option.JacobyTransfers), ("NO_JACOBY_TRANSFER", null)],
        [("NO_INVERTED", null), ("INVERTED", Option.InvertedMinors)],
        [("TRUSCOTT", Option.Truscott), ("NO_TRUSCOTT", null)],
        [("NO_SMOLEN", null), ("SMOLEN", Option.Smolen)],
        [("UNUSUAL_NOTRUMP_OVERCALL", Option.UnusualNotrump), ("NO_UNUSUAL_NOTRUMP_OVERCALL", null)],
        [("NO_INGBERMAN", null), ("INGBERMAN", Option.LebensohlAfterReverse)],
    ];
}
