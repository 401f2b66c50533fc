namespace NimbleBridge.Menus;

/// <summary>The switch of one convention: round among alternatives, square on its own.</summary>
internal sealed class BiddingConventionToggle(BiddingConventionOption option, bool isOn, bool round)
    : CheckBox(option.Name, isOn, round: round)
{
    public BiddingConventionOptionType Type => option.Type;
}
