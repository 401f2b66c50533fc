namespace NimbleBridge.Table;

/// <summary>Fits the registry's container places to the room that the window gives North's and South's hands.</summary>
public sealed class CardContainersLayoutHandler
{
    /// <summary>The width, in world units, that a hand needs at full size.</summary>
    private const float MaxWidth = 14;
    private const float GapBelowToolbar = 0.2f;
    private const float NorthScale = 0.85f;

    /// <summary>How far beyond the screen's edge a side hand may stand and still show every rank with its suit.</summary>
    private const float EdgeOverhang = 0.15f;

    private readonly CardArrangementDataRegistry _registry;

    public CardContainersLayoutHandler(CardArrangementDataRegistry registry)
    {
        _registry = registry;
        registry.OnContainerDataReset += InitAllCards;
    }

    public void InitAllCards()
    {
        var (frame, wideFit) = (_registry.Frame, new WideTableFit(_registry.Frame));
        var height = CardView.CardHeight * NorthScale * wideFit.Growth;
        var top = frame.Height - TableRegions.ToolbarHeight / frame.Unit - GapBelowToolbar;
        var northSpace = new Rect(-frame.Width, top - height, 2 * frame.Width, height);

        InitMaxWidthOfCards(Direction.SOUTH, 2 * frame.Width);
        InitMaxWidthOfCards(Direction.NORTH, northSpace.Width);
        InitPositionOfCards(Direction.NORTH, northSpace.Center.Y);
        foreach (var entry in Deck.Seats.SelectMany(_registry.GetContainerData))
        {
            wideFit.Apply(entry);
            KeepInView(entry, frame, top);
        }
    }

    private static void KeepInView(CardContainerData entry, TableFrame frame, float top)
    {
        var side = TrickArea.Outward(entry.Player).X;
        if (entry is { Player: Direction.NORTH, Mode: ContainerMode.Initial or ContainerMode.LandscapeBidding })
        {
            // North's fan lies upside down, with its corners towards the toolbar.
            entry.CorrectYTo(top - entry.Scale * CardsOnOneRowOrganizer.FanReach);
        }
        else if (MathF.Abs(entry.ContainerX) > frame.Width)
        {
            entry.CorrectXTo(side * (frame.Width + EdgeOverhang));
        }
        else if (entry is { Mode: ContainerMode.DuringViewReplay, Player: not Direction.NORTH } && !frame.IsLandscape)
        {
            var replay = new PortraitReplay(frame);
            entry.CorrectYTo(entry.Player == Direction.SOUTH ? replay.SouthY : replay.SideY);
        }
    }

    private void InitMaxWidthOfCards(Direction seat, float width)
    {
        foreach (var entry in _registry.GetContainerData(seat).Where(_ => width < MaxWidth))
        {
            entry.DynamicScale = width / MaxWidth;
        }
    }

    private void InitPositionOfCards(Direction seat, float y)
    {
        foreach (var entry in _registry.GetContainerData(seat))
        {
            entry.CorrectYTo(y);
        }
    }
}
