/*
 * Tables and extension methods that rest on the numeric order of Strain, clubs 0 to notrump 4, so
 * reordering the enum breaks the lookups and the calls built here.
 */
namespace NimbleBridge.Bidding;

/// <summary>Groups of suits, and what they are called.</summary>
internal static class Strains
{
    public const string Letters = "CDHSN";

    public static readonly Strain[] Suits = [Clubs, Diamonds, Hearts, Spades];
    public static readonly Strain[] SuitsDownward = [Spades, Hearts, Diamonds, Clubs];
    public static readonly Strain[] Majors = [Hearts, Spades];
    public static readonly Strain[] Minors = [Clubs, Diamonds];

    private static readonly string[] Names = ["clubs", "diamonds", "hearts", "spades", "notrump"];

    public static bool IsMajor(this Strain strain) => strain is Hearts or Spades;

    public static bool IsMinor(this Strain strain) => strain is Clubs or Diamonds;

    /// <summary>The other major of a major, the other minor of a minor.</summary>
    public static Strain Other(this Strain suit) => (Strain)((int)suit ^ 1);

    public static string Name(this Strain strain) => Names[(int)strain];

    public static char Letter(this Strain strain) => Letters[(int)strain];

    /// <summary>
    /// Calls are numbered five to a level, so 2♥ is 1 * 5 + 2 = 7; a level outside 1 to 7 gives the
    /// index of Call.None.
    /// </summary>
    public static Call At(this Strain strain, int level) => new(level is >= 1 and <= 7 ? (level - 1) * 5 + (int)strain : Call.None.Index);

    public static Call Game(this Strain strain) => strain.At(strain == Notrump ? 3 : strain.IsMajor() ? 4 : 5);

    /// <summary>
    /// The default for second removes nothing, since Suits holds no notrump.
    /// </summary>
    public static Strain[] SuitsBut(Strain first, Strain second = Notrump) => [.. Suits.Where(suit => suit != first && suit != second)];
}
