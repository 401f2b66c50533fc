/*
 * Fills a toggle with suit pictures in the sequence that SuitsInOrder gives, and shows whether it
 * is chosen by its border.
 */
namespace NimbleBridge.Menus;

/// <summary>One order of the suits in a hand, shown by their signs.</summary>
internal sealed class SettingsSuitOrderSelector : Toggle
{
    public SettingsSuitOrderSelector(SuitOrder order) : base(null)
    {
        (Name, Inset, MinHeight) = (order.ToString(), Gap.Small, Button.SmallHeight);
        Add(new Row(Gap.Tiny))
            .AddRange(PlayersCardsManager.SuitsInOrder(order).Select(suit => new Picture(CallArt.Strain(suit)).Sized(Icon.Medium)));
        IsOn = false;
    }

    /// <summary>
    /// Ignores animated: the border is 10 wide and blue when on, 3 wide and faint when off.
    /// </summary>
    protected override void Show(bool animated) => Surface = new Surface(Theme.Paper, Surfaces.SmallRadius)
    {
        Border = IsOn ? Theme.DeepBlue : Theme.Slate.WithAlpha(0.4f),
        BorderWidth = IsOn ? 10 : 3,
    };
}
