namespace NimbleBridge.Table;

/// <summary>Spends the room of a wide window: the cards grow and spread, and the side hands move out towards its edges.</summary>
public readonly struct WideTableFit(TableFrame frame)
{
    private const float MaxGrowth = 1.5f;
    private const float WidthWithoutGrowth = 13.9f;
    private const float FarthestEdge = 22;

    // The closed hands are mere scenery during the auction, and leave the room to its panels.
    private const float NorthDuringAuction = 0.58f;
    private const float SidesDuringAuction = 0.47f;

    /// <summary>Lifts a side dummy clear of the corners of South's hand.</summary>
    private const float SideDummyY = 1.3f;

    /// <summary>The factor by which cards that the player reads are enlarged; 1 in portrait.</summary>
    public float Growth => frame.IsLandscape ? Math.Clamp(frame.Width / WidthWithoutGrowth, 1, MaxGrowth) : 1;

    /// <summary>How far from the middle the hands may stand, however wide the window is.</summary>
    private float Edge => MathF.Min(frame.Width, FarthestEdge);

    /// <summary>For hands that usually lie face down, and for the gaps in the player's fan.</summary>
    private float SlightGrowth => 1 + (Growth - 1) * 0.4f;

    /// <summary>Opens the player's fan wider, so that more of each card shows and can be clicked.</summary>
    public CardArrangementData Apply(CardArrangementData row) =>
        row is { Player: Direction.SOUTH, AreCardsAngled: true } ? row with { Stretch = SlightGrowth } : row;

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
        else if (entry.Mode == ContainerMode.DuringPlay)
        {
            entry.CorrectYTo(MathF.Max(entry.ContainerY, entry.Scale * CardsOnOneRowOrganizer.FanReach + 0.2f - frame.Height));
        }
    }

    private void FitNorth(CardContainerData entry) => entry.DynamicScale = entry.Mode switch
    {
        ContainerMode.LandscapeBidding => NorthDuringAuction,
        ContainerMode.Initial => SlightGrowth,
        _ => Growth,
    };

    private void FitSide(CardContainerData entry)
    {
        var (growth, inset) = entry.Mode switch
        {
            ContainerMode.Dummy or ContainerMode.AllCardsOpen => (Growth, 2.1f),
            ContainerMode.Initial or ContainerMode.NorthIsDummy => (SlightGrowth, 2.9f),
            ContainerMode.LandscapeBidding => (SidesDuringAuction * Growth, 1.8f),
            _ => (Growth, 1.6f),
        };
        entry.DynamicScale = growth;
        entry.CorrectXTo(TrickArea.Outward(entry.Player).X * (Edge - inset * Growth));
        if (entry.Mode == ContainerMode.Dummy)
        {
            entry.CorrectYTo(SideDummyY);
        }
    }
}
