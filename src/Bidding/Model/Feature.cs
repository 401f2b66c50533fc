namespace NimbleBridge.Bidding;

/// <summary>Where each measure of a hand lies in its <see cref="Profile"/>. Measures of a suit take four places, clubs first.</summary>
internal static class Feature
{
    public const int Count = 32;

    /// <summary>No measure exceeds this.</summary>
    public const int Limit = 60;

    public const int Hcp = 0;

    /// <summary>High cards plus one for each card beyond the fourth in a suit.</summary>
    public const int Points = 1;

    /// <summary>High cards plus what shortness is worth with the suit as trumps.</summary>
    public const int Support = 2;

    /// <summary>High cards plus the lengths of the two longest suits.</summary>
    public const int RuleOfTwenty = 6;

    /// <summary>The measures before this place are those of strength, which judgement may stretch.</summary>
    public const int Length = 7;

    /// <summary>0 balanced, 1 without singleton or void, 2 with one.</summary>
    public const int Shape = 11;
    public const int Aces = 12;
    public const int Kings = 13;
    public const int Quality = 20;
    public const int Stopper = 24;
    public const int TopHonours = 28;

    /// <summary>The value of a <see cref="Difference"/> between equally long suits.</summary>
    public const int Even = 13;

    /// <summary>The length of a higher suit less that of a lower one.</summary>
    public static int Difference(Strain higher, Strain lower) => 14 + (int)higher * ((int)higher - 1) / 2 + (int)lower;
}
