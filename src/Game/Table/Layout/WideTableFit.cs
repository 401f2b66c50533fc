namespace NimbleBridge.Table;

/// <summary>Spends the room of a wide window: the cards grow, and the side hands move out towards its edges.</summary>
public readonly struct WideTableFit(TableFrame frame)
{
    private const float MaxGrowth = 1.5f;
    private const float WidthWithoutGrowth = 13.9f;
    private const float FarthestEdge = 22;

    /// <summary>The factor by which cards that the player reads are enlarged; 1 in portrait.</summary>
    public float Growth => frame.IsLandscape ? Math.Clamp(frame.Width / WidthWithoutGrowth, 1, MaxGrowth) : 1;

    /// <summary>How far from the middle the table reaches. A very wide window shows the room on either side.</summary>
    public float Edge => MathF.Min(frame.Width, FarthestEdge);

    /// <summary>Hands that usually lie face down grow less, which leaves the room to the others.</summary>
    private float SlightGrowth => 1 + (Growth - 1) * 0.4f;

    public void Apply(CardContainerData entry)
    {
        if (!frame.IsLandscape || entry.IsBigView)
        {
            return;
        }

        switch (entry.Player)
        {
            case Direction.SOUTH:
                FitSouth(entry);
                break;
            case Direction.NORTH:
                FitNorth(entry);
                break;
            default:
                FitSide(entry);
                break;
        }
    }

    private void FitSouth(CardContainerData entry)
    {
        entry.DynamicScale = Growth;
        if (entry.Mode is ContainerMode.Initial or ContainerMode.LessonBidding)
        {
            entry.CorrectYTo(entry.Scale * CardView.CardHeight / 2 + 0.1f - frame.Height);
        }
    }

    private void FitNorth(CardContainerData entry)
    {
        entry.DynamicScale = entry.Mode switch
        {
            ContainerMode.LandscapeBidding => 1,
            ContainerMode.Initial => SlightGrowth,
            _ => Growth,
        };
        if (entry.Mode == ContainerMode.LandscapeBidding)
        {
            entry.CorrectYTo(frame.Height - 3.5f);
        }
    }

    private void FitSide(CardContainerData entry)
    {
        var (growth, inset) = entry.Mode switch
        {
            ContainerMode.Dummy or ContainerMode.AllCardsOpen => (Growth, 2.7f),
            ContainerMode.Initial or ContainerMode.NorthIsDummy => (SlightGrowth, 3.2f),
            ContainerMode.LandscapeBidding => (1, 1.7f),
            _ => (Growth, 1.6f),
        };
        entry.DynamicScale = growth;
        entry.CorrectXTo((entry.Player == Direction.EAST ? 1 : -1) * (Edge - inset * Growth));
    }
}
