namespace NimbleBridge.Bidding;

/// <summary>Where each measure of a hand lies in its <see cref="Profile"/>. Measures of a suit take four places, clubs first.</summary>
internal static class Feature
{
    public const int Hcp = 0;

    /// <summary>High cards plus one for each card beyond the fourth in a suit.</summary>
    public const int Points = 1;

    /// <summary>High cards plus what shortness is worth with the suit as trumps.</summary>
    public const int Support = 2;

    /// <summary>High cards plus the lengths of the two longest suits.</summary>
    public const int RuleOfTwenty = 6;

    /// <summary>The measures before this place are those of strength, which judgement may stretch.</summary>
    public const int Length = 7;
    public const int Quality = 11;
    public const int Stopper = 15;
    public const int TopHonours = 19;

    /// <summary>0 balanced, 1 without singleton or void, 2 with one.</summary>
    public const int Shape = 23;
    public const int Aces = 24;
    public const int Kings = 25;

    /// <summary>The length of a higher suit less that of a lower one, plus <see cref="Even"/>.</summary>
    public static int Difference(Strain higher, Strain lower) => 26 + (int)higher * ((int)higher - 1) / 2 + (int)lower;

    public const int Even = 13;
    public const int Limit = 60;
}
