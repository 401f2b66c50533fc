namespace NimbleBridge.Table;

/// <summary>The seat's name above its column of calls: red when it is vulnerable, and ringed while it is to call.</summary>
internal sealed class SeatHeading : Box
{
    public SeatHeading(Direction seat) : base(Surfaces.Well, new Insets(Gap.Tiny, 0))
    {
        var name = seat.ToString();
        Height = 68;
        Add(new Label(name[0] + name[1..].ToLowerInvariant(), TextSize.Caption + 2, FontWeight.Bold).OneLine());
    }

    public void Show(bool isVulnerable, bool isOnTurn)
    {
        var fill = isVulnerable ? Theme.DeepDanger : Theme.Slate.WithAlpha(0.3f);
        Background = Surfaces.Pill(fill) with { Border = Theme.Amber, BorderWidth = isOnTurn ? 7 : 0 };
        Ink = isVulnerable ? Color.White : null;
    }
}
