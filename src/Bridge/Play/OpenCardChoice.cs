namespace NimbleBridge.Bridge;

/// <summary>The play modes in which a robot looks at all four hands.</summary>
public static class OpenCardChoice
{
    /// <summary>The mode's card for the position; none when the solver gives no answer or the mode isn't one of these.</summary>
    /// <param name="numberOfTricks">The target of <see cref="ComputerPlayMode.SpecificNofTricks"/>.</param>
    public static Card? Choose(DdsPosition position, ComputerPlayMode mode, int numberOfTricks, Random random)
    {
        Card? First(int target) => DdsHelper.SolveBoard(position, target, DdsSolutions.OneCard).FirstOrDefault()?.Card;

        return mode switch
        {
            ComputerPlayMode.BestCard => First(DdsHelper.MostTricks),
            ComputerPlayMode.RandomCardFromBests => AnyBestCard(position, random),
            ComputerPlayMode.AnyLegalCard => First(DdsHelper.AnyCard),
            ComputerPlayMode.SpecificNofTricks => (numberOfTricks > 0 ? First(numberOfTricks) : null) ?? First(DdsHelper.AnyCard),
            _ => null,
        };
    }

    private static Card? AnyBestCard(DdsPosition position, Random random)
    {
        var best = DdsHelper.SolveBoard(position, DdsHelper.MostTricks, DdsSolutions.BestCards);
        return best.Count > 0 ? best[random.Next(best.Count)].Card : null;
    }
}
