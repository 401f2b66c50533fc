namespace NimbleBridge.Table;

/// <summary>Points at South's hand when the opening lead is the player's.</summary>
public sealed class LeadArrow : Row
{
    public LeadArrow()
        : base(Gap.Small)
    {
        Add(new Box(Surfaces.Glass, new Insets(Gap.Medium, Gap.Tiny)) { new Body("Your lead").Bold().OneLine() });
        Add(new PointerArrow { Rotation = -90 });
        PassesPointer = true;
        this.Responsive((it, screen) => it.Y = screen.IsPortrait ? -390 : -350);
    }
}
