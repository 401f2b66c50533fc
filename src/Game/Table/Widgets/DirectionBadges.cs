namespace NimbleBridge.Table;

/// <summary>The four seats' badges. Whoever owns them places them.</summary>
public sealed class DirectionBadges : Node
{
    public DirectionBadges(float size = 84)
    {
        Badges = [.. Deck.Seats.Select(_ => Add(new DirectionBadge(size)))];
        ResetBadgeTexts();
    }

    /// <summary>North, East, South and West.</summary>
    public IReadOnlyList<DirectionBadge> Badges { get; }

    /// <summary>A seat's badge, after taking the selection off all four.</summary>
    public DirectionBadge this[Direction seat]
    {
        get
        {
            Deselect();
            return Badges[(int)seat];
        }
    }

    public void Initialize(Vulnerability vulnerability)
    {
        Active = true;
        ResetBadgeTexts();
        Each((badge, seat) =>
        {
            badge.SetDefault();
            badge.SetVulnerable(BridgeHelpers.IsVulnerable(vulnerability, BridgeHelpers.GetTeam(seat)));
        });
    }

    public void Deselect() => Each((badge, _) => badge.SetSelected(false));

    public void ResetBadgeTexts() => Each((badge, seat) => badge.SetText(SeatLetter.Of(seat)));

    /// <summary>Gives every badge its partner's letter, for a table that has been turned.</summary>
    public void SwipeBadgeTexts() => Each((badge, seat) => badge.SetText(SeatLetter.Of(seat.RotatePlayer())));

    public void Each(Action<DirectionBadge, Direction> action)
    {
        foreach (var seat in Deck.Seats)
        {
            action(Badges[(int)seat], seat);
        }
    }
}
