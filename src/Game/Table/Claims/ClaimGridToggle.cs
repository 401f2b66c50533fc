/*
 * Draws one number as a toggle whose surface follows IsOn; ClaimView reads Number to learn which
 * count was switched on.
 */
namespace NimbleBridge.Table;

/// <summary>One number of tricks that can be claimed.</summary>
public sealed class ClaimGridToggle : Toggle
{
    public ClaimGridToggle(int number)
        : base(Surfaces.Well)
    {
        Number = number;
        this.Sized(116).Add(new Body(number.ToString()).Bold());
    }

    public int Number { get; }

    protected override void Show(bool animated) => Surface = IsOn ? Surfaces.Chosen : Surfaces.Well;
}
