/*
 * Starts hidden; Show fills in the outcome, starts the tweens and returns at once, so the caller
 * must time the message and switch the banner off.
 */
namespace NimbleBridge.Table;

/// <summary>Says in large letters whether the contract was made.</summary>
internal sealed class ResultBanner : Node
{
    private readonly Picture _rays = new Picture("effects/rays") { Tint = Theme.Amber, Alpha = 0.45f }.Sized(1300);
    private readonly Label _message = new("", TextSize.Display, FontWeight.ExtraBold) { OutlineColor = Theme.Night, OutlineWidth = 10 };

    public ResultBanner() => this.Fill().Hidden().AddRange([_rays, _message.Fill(Gap.Medium)]);

    public void Show(ContractResult result)
    {
        (Active, _rays.Active, _message.Scale) = (true, result.IsGoodNews, 0.5f);
        (_message.Text, _message.Ink) = (result.Message, result.IsGoodNews ? Color.White : Theme.PaleDanger);
        // Grows from the half size set above, going slightly past full size before it settles.
        _message.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
        _rays.RotateBy(-25, 1.5f);
    }
}
