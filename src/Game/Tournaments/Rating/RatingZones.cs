namespace NimbleBridge.Tournaments;

/// <summary>The star ranges in which a season ends with a drop, a stay or a promotion, and a bar through them.</summary>
public static class RatingZones
{
    public static List<(string Outcome, RatingTier Tier, string Stars)> Of(RatingData rating)
    {
        var lowestStay = rating.StarsToDrop + (rating.HasDropTier ? 1 : 0);
        var zones = new List<(string, RatingTier, string)>();
        if (rating.HasDropTier)
        {
            zones.Add(("Drop", rating.DropTier, $"0-{rating.StarsToDrop}"));
        }

        zones.Add(("Stay", rating.Tier, rating.HasAdvanceTier ? $"{lowestStay}-{rating.StarsForRemain}" : $"{rating.StarsForRemain}+"));
        if (rating.HasAdvanceTier)
        {
            zones.Add(("Rise", rating.AdvanceTier, $"{rating.StarsForRemain + 1}-{rating.StarsToAdvance}"));
        }

        return zones;
    }

    /// <summary>How full the bar is, from 0 to 1. Each zone has an equal share of it, and an empty zone counts as passed.</summary>
    public static float Fraction(RatingData rating)
    {
        int[] tops = (rating.HasDropTier, rating.HasAdvanceTier) switch
        {
            (true, true) => [rating.StarsToDrop, rating.StarsForRemain, rating.StarsToAdvance],
            (true, false) => [rating.StarsToDrop, rating.StarsForRemain],
            (false, true) => [rating.StarsForRemain, rating.StarsToAdvance],
            _ => [rating.StarsForRemain],
        };
        return tops.Prepend(0)
            .Zip(tops, (from, to) => to > from ? Math.Clamp((float)(rating.StarsCount - from) / (to - from), 0, 1) : 1).Average();
    }
}
