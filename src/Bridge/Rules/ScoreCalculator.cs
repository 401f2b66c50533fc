/*
 * Turns a contract and the number of tricks taken into points, using static methods that share no
 * mutable state. GetNorthSouthScore reads the contract, doubling and vulnerability from a Hand,
 * which must already have its declarer and auction set, and GetDeclarerScore does the arithmetic
 * from plain values. The trick count picks one of two paths there: a failed contract gives only
 * the undertrick penalty, a made one the sum of five parts. Contract levels count tricks above
 * Book, while madeTricks counts all that declarer took.
 */
namespace NimbleBridge.Bridge;

/// <summary>Duplicate scoring, component by component, so that a score can be shown row by row.</summary>
/// <remarks>The game bonuses are 250 and 450, because the 50 for any made contract is a row of its own.</remarks>
public static class ScoreCalculator
{
    public const int CLUB_DIAMOND_TRICK_SCORE = 20;
    public const int HEART_SPADE_TRICK_SCORE = 30;
    public const int NOTRUMP_FIRST_TRICK_SCORE = 40;
    public const int NOTRUMP_NEXT_TRICK_SCORE = 30;
    /// <summary>
    /// Rate when not vulnerable, as is the redoubled one; GetOverTrickScorePerSuit doubles both for
    /// a vulnerable side.
    /// </summary>
    public const int DOUBLED_OVER_TRICK_SCORE = 100;
    public const int REDOUBLED_OVER_TRICK_SCORE = 200;
    public const int PART_SCORE = 0;
    public const int GAME_NOT_VULNERABLE = 250;
    public const int GAME_VULNERABLE = 450;
    public const int SMALL_SLAM_NOT_VULNERABLE = 500;
    public const int SMALL_SLAM_VULNERABLE = 750;
    public const int GRAND_SLAM_NOT_VULNERABLE = 1000;
    public const int GRAND_SLAM_VULNERABLE = 1500;
    public const int DOUBLED_INSULT_BONUS = 50;
    public const int REDOUBLED_INSULT_BONUS = 100;
    public const int UNDER_TRICK_NOT_VULNERABLE = 50;
    public const int UNDER_TRICK_VULNERABLE = 100;
    public const int MADE_CONTRACT = 50;

    /// <summary>The tricks that declarer takes before any counts toward the contract.</summary>
    public const int Book = 6;

    /// <summary>The deal's score from North-South's side when its declarer takes so many tricks; 0 when it was passed out.</summary>
    public static int GetNorthSouthScore(Hand hand, int madeTricks)
    {
        // Needs a valid seat even when the deal was passed out; AuctionRules.SetContract seats
        // South then.
        var side = BridgeHelpers.GetTeam(hand.Declarer);
        var score = GetDeclarerScore(hand.ContractValue, hand.TrumpSuit, madeTricks, BridgeHelpers.IsContractDoubled(hand),
            BridgeHelpers.IsContractReDoubled(hand), BridgeHelpers.IsVulnerable(hand.Vulnerability, side));
        return side == Team.NS ? score : -score;
    }

    /// <summary>The whole score from the declaring side: negative when the contract failed.</summary>
    public static int GetDeclarerScore(
        int contractTricks, CardSuit trumpSuit, int madeTricks, bool isDoubled, bool isRedoubled, bool isVulnerable)
    {
        if (contractTricks <= 0)
        {
            return 0;
        }

        // Four spades needs 4 + 6 = 10 tricks, so 9 is one down. The parts below rely on this
        // check, as some of them don't test for failure themselves.
        if (madeTricks < contractTricks + Book)
        {
            return -GetUnderTrickScore(contractTricks, madeTricks, isDoubled, isRedoubled, isVulnerable);
        }

        // Four spades with 11 tricks, undoubled and not vulnerable: 50 + 120 + 30 + 250 + 0 = 450.
        return GetMadeContract()
            + GetTrickScore(contractTricks, trumpSuit, isDoubled, isRedoubled)
            + GetOverTrickScore(contractTricks, trumpSuit, madeTricks, isDoubled, isRedoubled, isVulnerable)
            + GetContractBonus(contractTricks, trumpSuit, madeTricks, isDoubled, isRedoubled, isVulnerable)
            + GetInsultBonus(isDoubled, isRedoubled);
    }

    /// <summary>
    /// The index counts from 0 and matters only in notrump, where three tricks give 40 + 30 + 30 =
    /// 100.
    /// </summary>
    public static int GetTrickScorePerSuit(CardSuit trumpSuit, int index) => trumpSuit switch
    {
        CardSuit.SPADES or CardSuit.HEARTS => HEART_SPADE_TRICK_SCORE,
        CardSuit.DIAMONDS or CardSuit.CLUBS => CLUB_DIAMOND_TRICK_SCORE,
        CardSuit.NONE => index == 0 ? NOTRUMP_FIRST_TRICK_SCORE : NOTRUMP_NEXT_TRICK_SCORE,
        _ => 0,
    };

    /// <summary>
    /// If both flags are set, doubled wins, here and in the other parts.
    /// </summary>
    public static int GetTrickScore(int contractTricks, CardSuit trumpSuit, bool isDoubled, bool isRedoubled) =>
        Sum(contractTricks, index => GetTrickScorePerSuit(trumpSuit, index)) * (isDoubled ? 2 : isRedoubled ? 4 : 1);

    /// <summary>
    /// Index 1 stands for any later trick, so an undoubled notrump overtrick earns 30 and not the
    /// first trick's 40.
    /// </summary>
    public static int GetOverTrickScorePerSuit(CardSuit trumpSuit, bool isDoubled, bool isRedoubled, bool isVulnerable) =>
        isDoubled || isRedoubled
            ? (isDoubled ? DOUBLED_OVER_TRICK_SCORE : REDOUBLED_OVER_TRICK_SCORE) * (isVulnerable ? 2 : 1)
            : GetTrickScorePerSuit(trumpSuit, 1);

    /// <summary>
    /// Has no floor at zero: the result turns negative if the contract failed, so call it only for
    /// a made one.
    /// </summary>
    public static int GetOverTrickScore(
        int contractTricks, CardSuit trumpSuit, int madeTricks, bool isDoubled, bool isRedoubled, bool isVulnerable) =>
        (madeTricks - contractTricks - Book) * GetOverTrickScorePerSuit(trumpSuit, isDoubled, isRedoubled, isVulnerable);

    public static int GetMadeContract() => MADE_CONTRACT;

    /// <summary>
    /// Doubling counts toward the 100 points for game: two hearts is worth 60, but 120 doubled,
    /// which earns the bonus.
    /// </summary>
    public static int GetGameBonus(int contractTricks, CardSuit trumpSuit, bool isDoubled, bool isRedoubled, bool isVulnerable) =>
        GetTrickScore(contractTricks, trumpSuit, isDoubled, isRedoubled) < 100 ? PART_SCORE
        : isVulnerable ? GAME_VULNERABLE : GAME_NOT_VULNERABLE;

    public static int GetSmallSlamBonus(bool isVulnerable) => isVulnerable ? SMALL_SLAM_VULNERABLE : SMALL_SLAM_NOT_VULNERABLE;

    public static int GetGrandSlamBonus(bool isVulnerable) => isVulnerable ? GRAND_SLAM_VULNERABLE : GRAND_SLAM_NOT_VULNERABLE;

    /// <summary>
    /// A slam bonus comes on top of the game bonus: six notrump made when vulnerable gives 450 +
    /// 750 = 1200. The bid level decides, so six with 13 tricks still earns the small slam.
    /// </summary>
    public static int GetContractBonus(
        int contractTricks, CardSuit trumpSuit, int madeTricks, bool isDoubled, bool isRedoubled, bool isVulnerable) =>
        GetGameBonus(contractTricks, trumpSuit, isDoubled, isRedoubled, isVulnerable) + (contractTricks, madeTricks) switch
        {
            (6, >= 12) => GetSmallSlamBonus(isVulnerable),
            (7, 13) => GetGrandSlamBonus(isVulnerable),
            _ => 0,
        };

    public static int GetMadeDoubledContractBonus() => DOUBLED_INSULT_BONUS;

    public static int GetMadeRedoubledContractBonus() => REDOUBLED_INSULT_BONUS;

    public static int GetInsultBonus(bool isDoubled, bool isRedoubled) =>
        isDoubled ? DOUBLED_INSULT_BONUS : isRedoubled ? REDOUBLED_INSULT_BONUS : 0;

    public static int GetUnderTrickScorePerSuit(int index, bool isVulnerable, bool isDoubled, bool isRedoubled)
    {
        if (index < 0 || !(isDoubled || isRedoubled))
        {
            return isVulnerable ? UNDER_TRICK_VULNERABLE : UNDER_TRICK_NOT_VULNERABLE;
        }

        // The arms' order matters, since index 0 not vulnerable would also fit the second. Four
        // down doubled, not vulnerable: 100 + 200 + 200 + 300 = 800.
        var doubledPenalty = (index, isVulnerable) switch
        {
            (0, false) => 100,
            (0, true) or ( <= 2, false) => 200,
            _ => 300,
        };
        return isDoubled ? doubledPenalty : doubledPenalty * 2;
    }

    /// <summary>
    /// Returns a positive penalty, which GetDeclarerScore negates, and 0 for a made contract.
    /// </summary>
    public static int GetUnderTrickScore(int contractTricks, int madeTricks, bool isDoubled, bool isRedoubled, bool isVulnerable) =>
        Sum(contractTricks + Book - madeTricks, index => GetUnderTrickScorePerSuit(index, isVulnerable, isDoubled, isRedoubled));

    /// <summary>
    /// Passes indices from 0 up; the floor is needed because Enumerable.Range throws on a negative
    /// count.
    /// </summary>
    private static int Sum(int tricks, Func<int, int> valueOfTrick) => Enumerable.Range(0, Math.Max(0, tricks)).Sum(valueOfTrick);
}
